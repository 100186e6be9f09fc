namespace Quorvane.Plankwise.Tests;

/// <summary>What several tests ask of a running game, and the tools don't.</summary>
internal static class DriverShortcuts
{
    extension(GameDriver game)
    {
        /// <summary>The board's picture without the empty rows at its top.</summary>
        public string Rows() =>
            string.Join('\n', game.Snapshot().Board.Split('\n').SkipWhile(row => row.All(square => square == '.')));

        /// <summary>What the place of each row of a ranking shows, from the top: its medal's name, or else its number.</summary>
        public List<string> Places<TRow>()
            where TRow : Behaviour =>
        [
            .. game.Showing<TRow>().OrderByDescending(row => row.Transform.Position.Y)
                .Select(row => row.Owner.FindChild("Place")!)
                .Select(place => place.FindChild("Number") is { Active: true } number
                    ? number.Get<Label>().Text
                    : place.Get<Image>().Sprite!.Name),
        ];

        public int TimesPlayed(string sound) => game.Host.Speakers.Played.Count(played => played.Name == sound);

        public void WaitForDialog(string name) =>
            game.WaitUntil(() => DialogManager.Instance.GetDialog(name)?.IsShowing == true, what: name);

        /// <summary>Lets go of a piece beside its cells, and returns while it is still flying into them.</summary>
        public void Toss(int slot, int toRow, int toCol)
        {
            game.Release(game.Hold(slot, toRow, toCol) + new Vector2(0.28f));
            Assert.True(GameLogic.Instance.IsMoveInFlight);
        }

        /// <summary>Goes home past the settings, which would save the game and let its effects play out.</summary>
        public void LeaveAtOnce()
        {
            SceneTransManager.Instance.SwitchTo(SceneName.Main);
            game.WaitUntil(() => !SceneTransManager.Instance.IsSwitching);
        }

        /// <summary>Leaves a dialog by its button ("ok"), by the back key ("back"), or else by a kill.</summary>
        public void Leave(string way, string button)
        {
            switch (way)
            {
                case "ok":
                    game.Tap(button);
                    break;
                case "back":
                    game.Back();
                    game.Back();
                    break;
                default:
                    game.Relaunch(killed: true);
                    break;
            }
        }
    }
}
