/*
 * Announces a level's goal: Build lays out a hidden card, and Show fills it, slides it from StartY
 * to zero and hides it again, with touches masked throughout.
 */
using Quorvane;

namespace Core.GameScene;

/// <summary>A panel that glides in with a level's goal while nothing can be pressed.</summary>
public sealed class LevelTargetUIManager(Label scoreText, SceneObject collectLayout) : Behaviour
{
    private const float StartY = 420;
    private const float GlideSeconds = 2.1f;

    public static LevelTargetUIManager Build(SceneObject place)
    {
        place.Sized(600, 180).Hidden().Card().Child("Title").At(0, 50).Sized(520, 50).Text("#hud_goal", 36);
        var collectLayout = place.Child("Targets").At(0, -22).Sized(560, 90).Add(new RowLayout()).Owner;
        return place.Add(new LevelTargetUIManager(place.Child("Score").At(0, -22).Sized(520, 80).Text("", 60), collectLayout));
    }

    public void Show(LevelData level)
    {
        TopCanvasManager.Instance.ToggleTouchMask(true);
        CollectItem.Fill(collectLayout, level);
        scoreText.SetNumber(level.Score);
        // The number and the row of targets share one spot at y -22, so the number gives way when
        // the goal is to collect.
        scoreText.Owner.Active = level.GoalMode != GoalMode.Collect;
        Owner.At(0, StartY).Active = true;
        Transform.SlideTo(Vector2.Zero, GlideSeconds).Essential().Then(() =>
        {
            Owner.Active = false;
            // Pairs with the call that raised the mask; without it the mask would outlast the
            // panel.
            TopCanvasManager.Instance.ToggleTouchMask(false);
        });
    }
}
