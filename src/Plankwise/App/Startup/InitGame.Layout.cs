/*
 * Lays out the loading scene and its animated screen. The scene's template holds just the InitGame
 * behaviour; ShowLoadingAnim builds the title, logo and spinner separately, spawns them, then sets
 * the spinner turning. Drift gives three logo pieces a looping clip whose Pose sets their offset
 * and rotation.
 */
namespace Quorvane;

public sealed partial class InitGame
{
    private const float SpinSeconds = 2.4f;
    private const float DriftSeconds = 3;

    [Template("Scenes/" + SceneName.Loading)]
    private static SceneObject Layout() => new SceneObject(nameof(InitGame)).Add(new InitGame()).Owner;

    /// <summary>Built apart from the scene, so that a missing sprite in it can be reported like any other.</summary>
    private static void ShowLoadingAnim()
    {
        var screen = new SceneObject("LoadingScreen");
        screen.Add(new Canvas());

        var title = screen.Child("Title").At(0, 170);
        title.Child("Rays").Rays(diameter: 1100, opacity: 0.16f);
        var logo = Logo.Build(title);
        Drift(logo.Block, phase: 0);
        // A phase is a share of the cycle: 0.35 of 3 seconds runs 1.05 seconds ahead of the block.
        Drift(logo.Bomb, phase: 0.35f);
        Drift(logo.GemBlock, phase: 0.7f);
        title.Child("Sparkles").Sparkles(width: 560, height: 300, perSecond: 8);

        var spinner = screen.Child("LoadingImg").At(0, -290).Sized(120).Picture(Art.Kit("spinner"));
        screen.Spawn();
        spinner.Transform.RotateBy(-360, SpinSeconds).Ease(Ease.Linear);
    }

    /// <summary>Lets a piece bob and sway round its place.</summary>
    private static void Drift(SceneObject piece, float phase)
    {
        // Read once, outside Pose: reading them on each call would add up the shifts and carry the
        // piece away.
        var (place, angle) = (piece.Transform.Offset, piece.Transform.Rotation);
        piece.Add(new Animator(new Clip("drift", DriftSeconds, Pose) { Loops = true }));

        void Pose(float progress)
        {
            // One full turn per cycle, so the loop closes without a jump. With phase 0, progress 0
            // gives bob 0 and sway 1; progress 0.25 gives bob 1 and sway 0.
            var (bob, sway) = float.SinCosPi(2 * (progress + phase));
            piece.Transform.Offset = place + new Vector2(0, 9 * bob);
            piece.Transform.Rotation = angle + (5 * sway);
        }
    }
}
