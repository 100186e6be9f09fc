namespace Quorvane;

/// <summary>A screen or panel whose labels may be laid out with text keys ("#play"), which it turns into their texts.</summary>
public abstract class BaseUI : Behaviour
{
    private Dictionary<Label, string> multiLangTexts = [];

    /// <summary>Notes which labels hold a key. Call it once, before any of them has been given its text.</summary>
    public virtual void ProcessTexts() =>
        multiLangTexts = Owner.FindAll<Label>()
            .Where(label => label.Text.StartsWith('#'))
            .ToDictionary(label => label, label => label.Text);

    public virtual void UpdateLanguage()
    {
        foreach (var (label, key) in multiLangTexts)
        {
            label.Text = LanguageManager.GetString(key);
        }
    }
}
