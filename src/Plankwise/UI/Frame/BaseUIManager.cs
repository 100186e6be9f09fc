namespace Quorvane.Vesk.Core.UI;

/// <summary>A scene's UI, on an object with a <see cref="Canvas"/>. It lasts for the run; its scene shows and hides it.</summary>
public abstract class BaseUIManager : BaseUI
{
    public virtual void ShowUI()
    {
        UpdateLanguage();
        Owner.Active = true;
    }

    public virtual void HideUI() => Owner.Active = false;

    public virtual void RefreshUI()
    {
        UpdateCamera();
        HideUI();
    }

    public void UpdateCamera() => ScreenManager.UpdateCanvasCamera(Owner.Get<Canvas>(), CanvasLayer.SceneUI);

    protected override void OnCreate()
    {
        ProcessTexts();
        Owner.SetParent(PersistentObjects.UI).Active = false;
    }

    protected override void OnEnable() => UpdateCamera();
}
