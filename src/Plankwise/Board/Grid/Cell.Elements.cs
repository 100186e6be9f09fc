namespace Quorvane;

// The stack of level elements on a cell.
public sealed partial class Cell
{
    /// <summary>A bear looks over the edges of its cell.</summary>
    private const float BearSize = 1;

    /// <summary>Element ids, from the bottom of the stack to its top.</summary>
    public List<int> FillElementList { get; } = [];

    /// <summary>Draws the element that was put on last, unless that is a chain.</summary>
    public SceneObject? Overlay { get; private set; }

    public DRElement? TopElement => FillElementList is [.., var id] ? LevelManager.Instance.GetElementById(id) : null;

    /// <summary>The next clear opens the lock, rather than only weakening it.</summary>
    public bool IsLevelForDestroy() => TopElement is not { Level: >= 2 };

    public bool IsInvincible() => TopElement is { IsInvincible: true };

    /// <summary>A clear beside this cell breaks it too.</summary>
    public bool IsRoundMatch() => HasElement(static element => element.IsRoundMatch);

    public bool IsNotMatchable() => HasElement(static element => !element.IsMatchable);

    public void SetCellFilledByElement(DRElement element)
    {
        if (LevelManager.KindOf(element) == ElementName.Chain)
        {
            SetCellLock(animate: false);
            Dress(Lock!, element);
        }
        else
        {
            SetCellFilled();
        }

        FillElement(element);
    }

    public void FillElement(DRElement element)
    {
        FillElementList.Add(element.Id);
        var kind = LevelManager.KindOf(element);
        if (kind == ElementName.Chain)
        {
            return;
        }

        Block.Active &= !element.IsHidingBase;
        Overlay ??= Make(PrefabRes.OVERLAY, BoardSorting.Element);
        Dress(Overlay.Sized(kind == ElementName.Bear ? BearSize : Size), element);
        Overlay.Active = true;
    }

    /// <summary>Takes one layer off a chain of several.</summary>
    public void LevelDown()
    {
        if (Lock != null && TopElement is { } top && LevelManager.Instance.GetWeakerElement(top) is { } weaker)
        {
            FillElementList[^1] = weaker.Id;
            Dress(Lock, weaker);
        }
    }

    private static void Dress(SceneObject picture, DRElement element) =>
        LevelManager.Instance.FetchSprite(element.Sprite, sprite => picture.Get<Image>().Sprite = sprite);

    private bool HasElement(Predicate<DRElement> test)
    {
        foreach (var id in FillElementList)
        {
            if (LevelManager.Instance.GetElementById(id) is { } element && test(element))
            {
                return true;
            }
        }

        return false;
    }
}
