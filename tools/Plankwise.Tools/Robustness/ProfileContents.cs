namespace Quorvane.Plankwise.Tools;

/// <summary>The player's progress and balances in the profile.</summary>
public sealed class ProfileContents : Contents
{
    private static readonly string[] Counts = ["HighScore", "HighBasicScore"];

    private static readonly string[] Balances = ["Coin", "Diamond", "ErasingPropNum", "RefreshPropNum"];

    public override bool IsReadAtStartUp => true;

    public override string Held(string name) => Text(typeof(UserData).GetField(name)!.GetValue(UserData.Current));

    protected override Dictionary<string, string> Values(byte[] file)
    {
        var root = RootOf(file);
        var values = Counts.Concat(Balances).Append("Level").Append("HeadId")
            .ToDictionary(name => name, name => Text(Member<int>(root, name)));
        values["Name"] = Text(Member<string?>(root, "Name"));
        return values;
    }

    /// <summary>A level past the last but one, a negative balance and a missing avatar can only be damage.</summary>
    protected override bool IsSound(string name, string value) => name switch
    {
        "Level" => int.Parse(value) is >= 1 and <= Config.MAX_LEVEL + 1,
        "HeadId" => int.Parse(value) >= 1,
        _ when Balances.Contains(name) => int.Parse(value) >= 0,
        _ => true,
    };
}
