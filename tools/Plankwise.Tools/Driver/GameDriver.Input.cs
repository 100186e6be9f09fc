namespace Quorvane.Plankwise.Tools;

public sealed partial class GameDriver
{
    /// <summary>The game that the pointer went down in and has not yet come up from.</summary>
    private App? pressedIn;

    /// <summary>The pointer is down, pressed and not yet released by this driver.</summary>
    public bool IsPressing => pressedIn == App;

    /// <summary>The texts of the labels that are showing.</summary>
    public IReadOnlyList<string> Texts => [.. Showing<Label>().Select(label => label.Text)];

    /// <summary>What could be pressed right now: on the screen, and under nothing else.</summary>
    public IReadOnlyList<PointerTarget> Reachable =>
        [.. Showing<PointerTarget>().Where(target => target.IsRunning && Input.TargetAt(CentreOf(target.Owner)) == target)];

    /// <summary>The behaviours of a type on the objects that are showing.</summary>
    public IEnumerable<T> Showing<T>()
    {
        App.MakeCurrent();
        return Scenes.FindAll<T>();
    }

    public bool Shows(string nameOrText) => Showing<Behaviour>().Any(behaviour => Matches(behaviour, nameOrText));

    public bool CanTap(string nameOrText) => FindTarget(nameOrText) != null;

    /// <summary>Clicks what has that name or caption as soon as it can be clicked, and lets a quarter of a second pass.</summary>
    public void Tap(string nameOrText, float patience = 10)
    {
        WaitUntil(() => CanTap(nameOrText), patience, $"'{nameOrText}' to be within reach");
        TapAt(CentreOf(FindTarget(nameOrText)!.Owner));
        Wait(0.25f);
    }

    /// <summary>Clicks a point of the world.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point)
    {
        pressedIn = App;
        Send(App.InputQueue.PointerDown, point);
    }

    public void MoveTo(Vector2 point) => Send(App.InputQueue.PointerMove, point);

    public void Release(Vector2 point)
    {
        pressedIn = null;
        Send(App.InputQueue.PointerUp, point);
    }

    public void Wheel(Vector2 point, float notches) => Send(pixel => App.InputQueue.Wheel(pixel, notches), point);

    public void Back() => Hit(Key.Back);

    public void Hit(Key key)
    {
        App.InputQueue.KeyDown(key);
        Step();
    }

    public void Type(string text)
    {
        App.InputQueue.Text(text);
        Step();
    }

    /// <summary>Replaces the text of a field, which keeps the keyboard.</summary>
    public void Retype(string field, string text)
    {
        Tap(field);
        Hit(Key.SelectAll);
        Hit(Key.Backspace);
        Type(text);
    }

    private static Vector2 CentreOf(SceneObject sceneObject) => sceneObject.Transform.WorldRect.Centre;

    private static bool Matches(Behaviour behaviour, string nameOrText) =>
        behaviour.Owner.Name == nameOrText || (behaviour is Label label && label.Text == nameOrText);

    private PointerTarget? FindTarget(string nameOrText) =>
        Showing<Behaviour>()
            .Where(behaviour => Matches(behaviour, nameOrText))
            .Select(match => TargetAround(match.Owner))
            .FirstOrDefault(target =>
                target is not (null or Button { Interactable: false } or Button { IgnoresPresses: true })
                && Input.TargetAt(CentreOf(target.Owner)) == target);

    private static PointerTarget? TargetAround(SceneObject? sceneObject) =>
        sceneObject == null ? null : sceneObject.Find<PointerTarget>() ?? TargetAround(sceneObject.Parent);

    private void Send(Action<Vector2> queue, Vector2 point)
    {
        queue(App.Camera.ToWindow(point));
        Step();
    }
}
