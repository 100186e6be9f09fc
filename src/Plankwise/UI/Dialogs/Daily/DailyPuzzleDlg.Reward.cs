/*
 * Plays a claimed milestone's show as a chain of routines and clicks. RewardBtnShake shakes the
 * box on the bar, then FlyBox brings the panel's box to the middle and offers the open button.
 * PlayShowRewardAni fills items with one line for each prize, and PlayReceiveRewardAni starts
 * FlyReward, which sends them all off. The field claimed stays set throughout; EndShow clears it,
 * and only then can CheckMilestones start the next show.
 */
namespace Quorvane.Vesk.Core.UI;

// The show that follows a claim. The rewards are already saved, so closing the calendar half-way loses nothing.
public sealed partial class DailyPuzzleDlg
{
    private const float ShakeSeconds = 1.5f;
    private const float ShakeDegrees = 20;
    private const int ShakeVibrato = 20;
    private const float BoxFlightSeconds = 0.5f;
    private const float BoxGrowSeconds = 1.5f;
    private const float BoxStartScale = 1 / 3f;
    private const float OpeningSoundSpeed = 0.46f;
    private const float LineDelay = 0.5f;
    private const float LinePopSeconds = 0.5f;
    private const float PanelFadeSeconds = 0.3f;
    private const float PropFlightSeconds = 0.85f;
    private const float TextFadeSeconds = 0.2f;
    private const float CountUpDelay = 0.7f;
    private const float CountUpSeconds = 0.5f;

    /// <summary>World units by which a prop swings out to the left and upwards on its way.</summary>
    private const float PropSwing = 2;

    /// <summary>
    /// Both curves are keyed in seconds, so their inner keys have to stay below PropFlightSeconds
    /// if the flight is shortened.
    /// </summary>
    private static readonly Curve FlyCurve = new((0, 0), (0.45f, 0.3f), (PropFlightSeconds, 1));
    private static readonly Curve FlyScaleCurve = new((0, 1), (0.2f, 1.15f), (0.7f, 0.55f), (PropFlightSeconds, 0.15f));

    private readonly List<(Prize Prize, SceneObject Line)> items = [];

    /// <summary>The index of the milestone whose show is on.</summary>
    private int? claimed;

    public void PlayShowRewardAni()
    {
        if (claimed is not { } index)
        {
            return;
        }

        AudioManager.Instance.PlayAudioEffect("gift_open", speed: OpeningSoundSpeed);
        Panel.OpenBoxBtn.Active = false;
        Panel.Boxes[index].Play(GiftBox.Explode);
        foreach (var prize in Milestone.All[index].Rewards)
        {
            var line = RewardPanel.RewardItem(prize);
            line.PopIn(LinePopSeconds, LineDelay);
            items.Add((prize, line.SetParent(Panel.Lines.Owner)));
        }

        // The receive button waits until the lines have popped in, 0.5 + 0.5 = 1 second after the
        // click.
        Timer.Schedule(this, LineDelay + LinePopSeconds, () => Panel.GetRewardBtn.Active = true);
    }

    public void PlayReceiveRewardAni()
    {
        // Hidden before the flight starts, so that a second click cannot send the same lines off
        // twice.
        Panel.GetRewardBtn.Active = false;
        StartRoutine(FlyReward());
    }

    private static IEnumerable<Wait> MoveOneItem(SceneObject line, Vector2 end)
    {
        // On its way it passes over the month.
        line.Overlaps();
        var start = line.Transform.Position;
        // The control point of the curve: from (0, 0) to (3, -4) it is (1, 2), left of the target
        // and above the start.
        var bend = new Vector2(end.X - PropSwing, start.Y + PropSwing);
        line.FindChild("Text")!.FadeTo(0, TextFadeSeconds);
        for (var time = 0f; time <= PropFlightSeconds; time += Time.Delta)
        {
            var along = FlyCurve.At(time);
            // The nested blends make a quadratic Bézier curve. At 0.45 seconds along is 0.3, which
            // weighs start, bend and end by 0.49, 0.42 and 0.09.
            line.Transform.Position = Vector2.Lerp(Vector2.Lerp(start, bend, along), Vector2.Lerp(bend, end, along), along);
            line.Transform.Scale = new Vector2(FlyScaleCurve.At(time));
            yield return Wait.NextFrame;
        }

        line.Active = false;
    }

    /// <summary>Also ends the count-down and any show that an earlier showing left running.</summary>
    private void ResetRewardPanel()
    {
        StopRoutines();
        EndShow();
    }

    private void EndShow()
    {
        claimed = null;
        items.Clear();
        Panel.Reset();
    }

    private IEnumerable<Wait> RewardBtnShake(int index)
    {
        // Blocks touches until the shake is over. If the dialog is disabled before that, OnDisable
        // lifts the mask instead.
        TopCanvasManager.Instance.ToggleTouchMask(true);
        yield return Wait.NextFrame;

        var marker = Markers[index];
        marker.Box.Owner.KillTweens();
        marker.Box.Rotation = 0;
        marker.Box.ShakeRotation(ShakeDegrees, ShakeSeconds, ShakeVibrato, fadeOut: false);
        yield return Wait.Seconds(ShakeSeconds);

        TopCanvasManager.Instance.ToggleTouchMask(false);
        // CheckMilestones drew this marker before the claim was recorded, so it has looked
        // unclaimed until now.
        marker.ShowClaimed(true);
        StartRoutine(FlyBox(Panel.Boxes[index], marker.Box.Position));
    }

    private IEnumerable<Wait> FlyBox(GiftBox box, Vector2 from)
    {
        AudioManager.Instance.PlayAudioEffect("gift_get");
        Panel.Root.Active = box.Owner.Active = true;
        Panel.Backdrop.FadeTo(1, PanelFadeSeconds);
        (box.Transform.Position, box.Transform.Scale) = (from, new Vector2(BoxStartScale));
        // Has to follow the line above, because it reads the local position that results from
        // placing the box at the marker's world position.
        var middle = RewardPanel.MidPosition(box.Transform.LocalPosition);
        box.Transform.FollowLocal([middle, RewardPanel.EndPosition], BoxFlightSeconds, PathShape.CatmullRom);
        // Growing outlasts the flight: the open button appears after 0.5 seconds, while the box
        // still grows for another second.
        box.Transform.ScaleTo(1, BoxGrowSeconds);
        yield return Wait.Seconds(BoxFlightSeconds);

        box.Play(GiftBox.Start);
        Panel.OpenBoxBtn.Active = true;
    }

    private IEnumerable<Wait> FlyReward()
    {
        Panel.Scenery.FadeTo(0, PanelFadeSeconds);
        Panel.Lines.Enabled = false;
        // The flights all start together, and the wait below lasts until the slowest has ended.
        var flights = items.ConvertAll(item => StartRoutine(item.Prize.Type == FreeGiftType.Coins
            ? FlyCoins(item.Line, item.Prize.Amount)
            : MoveOneItem(item.Line, PlayBtn.Transform.Position)));
        yield return Wait.Until(() => !flights.Exists(flight => flight.IsRunning));

        // This order matters, as CheckMilestones returns at once while a claim is still set.
        EndShow();
        CheckMilestones();
    }

    private IEnumerable<Wait> FlyCoins(SceneObject line, int coins)
    {
        var arrived = false;
        line.Active = false;
        UtilityTools.PlayCurrencyAnimation(
            coins, ItemType.Coin, line.Transform.Position, CoinGroup.Icon!.Transform.Position, _ => arrived = true);
        yield return Wait.Seconds(CountUpDelay);

        // The profile has held the reward since Claim, so the label only catches up with the total
        // and nothing is credited here.
        TweenUtility.CountTo(CoinGroup.Label!, Profile.Coin, CountUpSeconds).Ease(Ease.Linear);
        yield return Wait.Until(() => arrived);

        Bus.SendMessage(EventMessageType.AddCoinsRefreshUIEvent);
    }
}
