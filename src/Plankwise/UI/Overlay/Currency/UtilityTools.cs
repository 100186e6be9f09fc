/*
 * Runs each reward as a routine on the singleton: icons burst out of one point, hover, leave one
 * after another and land on the target. Icons come from a shared pool and go back to it a second
 * after landing, so rewards in quick succession can overlap. Positions arrive in world space and
 * are converted to the dialog container's space, in which the icons move. The waits in Fly are
 * matched to the tween lengths, so change them together.
 */
namespace Quorvane;

/// <summary>Flies a reward's coins or diamonds into their counter, over any open dialog.</summary>
public sealed class UtilityTools : MonoSingleton<UtilityTools>
{
    private const int MostIcons = 6;
    private const int PoolCapacity = 20;
    private const float BurstSeconds = 0.2f;
    private const float HoverSeconds = 0.22f;
    private const float FlightSeconds = 0.6f;
    private const float SecondsBetweenIcons = 0.1f;
    private const float ArrivalEffectSeconds = 1;

    private static ObjectPool<CurrencyBase> Pool => GameEntry.ObjectPool.GetOrCreate<CurrencyBase>(PoolCapacity);

    private static Transform Container => DialogManager.Instance.Transform;

    public static Sprite? LoadItemSprite(ItemType type) => type switch
    {
        ItemType.Coin => Art.Coin,
        ItemType.Diamond => Art.Diamond,
        _ => null,
    };

    /// <summary>Bursts a few icons out of one place in the world and flies them to another.</summary>
    /// <param name="callback">Is given <paramref name="count"/> as the last icon lands.</param>
    /// <param name="showEff">Whether the icons sparkle on their way and as they land.</param>
    public static void PlayCurrencyAnimation(
        int count, ItemType type, Vector2 start, Vector2 target, Action<int>? callback = null, bool showEff = false)
    {
        AudioManager.Instance.PlayAudioEffect("coin_fly");
        Instance.StartRoutine(Fly(count, type, start, target, callback, showEff));
    }

    /// <summary>
    /// Flights and their timers run on this object, so it has to outlive a change of scene.
    /// </summary>
    protected override void Init() => Owner.KeepAcrossScenes();

    private static IEnumerable<Wait> Fly(
        int count, ItemType type, Vector2 start, Vector2 target, Action<int>? callback, bool showEff)
    {
        var origin = Container.WorldToLocal(start);
        var icons = new List<CurrencyBase>();
        // A reward of 250 still shows six icons, though the callback gets 250. A count of 0 shows
        // none, and its callback still runs, after 0.72 seconds.
        while (icons.Count < Math.Min(count, MostIcons))
        {
            var drop = count == 1 ? Chance.Range(-40f, -10f) : Chance.Range(-70f, 0f);
            icons.Add(Burst(type, origin, origin + new Vector2(Chance.Range(-50f, 50f), drop), showEff));
        }

        // Slightly longer than the burst of 0.2 seconds, so that its move is over before the
        // flight starts to drive the same position.
        yield return Wait.Seconds(HoverSeconds);
        var end = Container.WorldToLocal(target);
        foreach (var icon in icons)
        {
            icon.Image.Transform.MoveLocalTo(end, FlightSeconds).Ease(Ease.InCubic).Essential().Then(() => Land(icon, showEff));
            yield return Wait.Seconds(SecondsBetweenIcons);
        }

        // The loop has already waited 0.1 seconds after the last launch, so the rest of that
        // flight is 0.5. Six icons take 0.22 + 5 × 0.1 + 0.6 = 1.32 seconds in all.
        yield return Wait.Seconds(FlightSeconds - SecondsBetweenIcons);
        callback?.Invoke(count);
    }

    private static CurrencyBase Burst(ItemType type, Vector2 from, Vector2 to, bool showEff)
    {
        var icon = Pool.Spawn();
        // The pool has no free icon, so a new one joins it already marked as in use.
        if (icon == null)
        {
            Pool.Register(icon = CurrencyBase.Create(), spawned: true);
        }

        icon.Init(type);
        (icon.EffArrive.Active, icon.EffMove.Active) = (false, showEff);
        var transform = icon.Image.Transform;
        (transform.LocalPosition, transform.Scale) = (from, Vector2.One);
        transform.MoveLocalTo(to, BurstSeconds);
        // Swells and shrinks over 0.9 seconds, on into the flight. It ends at 0.9, which is why
        // the scale is set back to one above.
        new Sequence(transform.Owner).Append(transform.ScaleTo(1.4f, 0.4f)).Append(transform.ScaleTo(0.9f, 0.5f));
        return icon;
    }

    private static void Land(CurrencyBase icon, bool showEff)
    {
        // Only the picture goes; the object stays active because the arrival effect is its child
        // and needs the second before Unspawn hides it.
        icon.Image.Enabled = false;
        (icon.EffArrive.Active, icon.EffMove.Active) = (showEff, false);
        AudioManager.Instance.PlayAudioEffect("coin_collect", restart: false);
        Timer.Schedule(Instance, ArrivalEffectSeconds, () => Pool.Unspawn(icon));
    }
}
