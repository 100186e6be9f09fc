namespace Quorvane.Plankwise;

public sealed partial class LevelManager
{
    private readonly Dictionary<int, DRElement> elementConfigDict = [];
    private readonly Dictionary<string, Sprite> elementSprite = [];

    private static DataTable<DRElement> Elements => GameEntry.DataTable.Get<DRElement>();

    /// <summary>The kind of an element; none when its name is no <see cref="ElementName"/>.</summary>
    public static ElementName? KindOf(DRElement element) =>
        Enum.TryParse<ElementName>(element.Name, out var kind) && Enum.IsDefined(kind) ? kind : null;

    /// <summary>Indexes the element table by id.</summary>
    public void LoadLevelConfig()
    {
        elementConfigDict.Clear();
        foreach (var element in Elements)
        {
            elementConfigDict[element.Id] = element;
        }
    }

    public DRElement? GetElementById(int id)
    {
        if (elementConfigDict.Count == 0)
        {
            LoadLevelConfig();
        }

        return elementConfigDict.GetValueOrDefault(id);
    }

    public DRElement? GetElementByName(ElementName name) => Elements.FirstOrDefault(element => KindOf(element) == name);

    /// <summary>The same element with one layer less.</summary>
    public DRElement? GetWeakerElement(DRElement element) =>
        Elements.FirstOrDefault(other => other.Name == element.Name && other.Level == element.Level - 1);

    public DRCollectElement? GetCollectByName(string collectName) =>
        GameEntry.DataTable.Get<DRCollectElement>().FirstOrDefault(row => row.Name == collectName);

    /// <summary>What a new piece carries: a coin, or a gem that the level still needs; a plain block if there is none.</summary>
    public ElementName GetElementByRandom()
    {
        List<ElementName> candidates = [];
        foreach (var name in LevelData?.CollectData.Keys.AsEnumerable() ?? [])
        {
            if (Enum.TryParse<CollectName>(name, out var target) && IsWanted(target) && GetCollectByName(name) is { } row)
            {
                candidates.Add(row.TriggerElement.ToEnum<ElementName>());
            }
        }

        return candidates.Count == 0 ? ElementName.Block : Chance.Pick(candidates);
    }

    /// <returns>None when nothing is cached under that asset key.</returns>
    public Sprite? GetSprite(string key) => elementSprite.GetValueOrDefault(key);

    /// <summary>The picture of a thing to collect; none for a name that the table lacks.</summary>
    public Sprite? GetCollectSprite(string collectName) =>
        GetCollectByName(collectName) is { } row ? GetSprite(AssetUtility.GetTextureAsset(row.Sprite, "png")) : null;

    public void AddSprite(string key, Sprite sprite) => elementSprite[key] = sprite;

    /// <summary>Hands over the element sprite of that name: at once if it is cached, else on a later frame.</summary>
    public void FetchSprite(string name, Action<Sprite> receive)
    {
        var key = AssetUtility.GetTextureAsset(name, "png");
        if (GetSprite(key) is { } cached)
        {
            receive(cached);
            return;
        }

        Assets.LoadAsync<Sprite>(key, sprite =>
        {
            AddSprite(key, sprite);
            receive(sprite);
        });
    }

    private static bool IsWanted(CollectName target) => target switch
    {
        CollectName.RedDiamond or CollectName.BlueDiamond or CollectName.PurpleDiamond =>
            !GoalBar.IsCollectFinished(target),
        _ => target == CollectName.Coin,
    };
}
