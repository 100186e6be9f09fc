/*
 * Checks the free gift from the draw to the player's holdings. The first test feeds chosen numbers
 * straight to GeneratePrize, while the second watches a video, reads the prize off the dialog and
 * compares it with the profile after leaving in different ways. The seed passed to the launch
 * varies the prize between cases, so the expected holdings are worked out from what is shown.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class FreeGiftTests
{
    private static (int Coins, int Erasing, int Refresh) Holdings =>
        (UserData.Current.Coin, UserData.Current.ErasingPropNum, UserData.Current.RefreshPropNum);

    [Fact]
    public void The_draw_is_shared_out_seven_to_two_to_one()
    {
        using var game = GameDriver.Launch(Profiles.Veteran());
        // The numbers sit on both sides of the limits: 0.69 is still coins and 0.7 is a refresh,
        // 0.89 is still a refresh and 0.9 is erasing. Both ends, 0 and 1, must give a prize too.
        float[] draws = [0, 0.69f, 0.7f, 0.89f, 0.9f, 1];

        Assert.Equal(
            "Coins Coins Refresh Refresh Erasing Erasing",
            string.Join(' ', draws.Select(draw => FreeGiftInfoDlg.GeneratePrize(draw).Type)));
        var coins = Enumerable.Range(0, 60).Select(_ => FreeGiftInfoDlg.GeneratePrize(0).Amount);
        Assert.Equal([15, 20, 25, 30], coins.Distinct().Order());
    }

    [Theory]
    [InlineData("ok", 1)]
    [InlineData("back", 2)]
    [InlineData("back", 3)]
    [InlineData("kill", 4)]
    public void The_prize_shown_is_granted_once_however_its_dialog_is_left(string way, int seed)
    {
        using var game = GameDriver.Launch(Profiles.Veteran(), seed);
        game.EnterMode(GameType.Level);
        game.WaitForAds();
        game.Tap("FreeGift");
        game.Tap("Watch");
        game.WatchVideo();
        game.WaitUntil(() => game.Shows(DialogName.FreeGiftInfoDlg) && !game.Shows(DialogName.FreeGiftDlg));
        var icon = game.Showing<Image>().Single(image => image.Owner.Name == "Prize").Sprite;
        var amount = game.Showing<Label>().Single(label => label.Owner.Name == "Amount").Text;
        // Only the kind whose icon is on show adds its amount; a prize of 20 coins would make this
        // (1300, 1, 1). It is worked out before leaving, while the labels can still be read.
        var expected = (1280 + Won(FreeGiftType.Coins), 1 + Won(FreeGiftType.Erasing), 1 + Won(FreeGiftType.Refresh));
        Assert.Equal(4, Preferences.GetInt(nameof(PreferenceKey.FreegiftWatchAdsNum)));
        Assert.Contains(game.ReportedEvents(), line => line.StartsWith("watch_ad") && line.EndsWith("place=free_gift"));

        game.Leave(way, "Ok");
        game.Wait(2);

        Assert.Equal(expected, Holdings);
        Assert.True(game.Shows($"{Holdings.Coins}"));

        int Won(FreeGiftType type) => icon == Assets.Load<Sprite>(Prize.IconKey(type)) ? int.Parse(amount) : 0;
    }
}
