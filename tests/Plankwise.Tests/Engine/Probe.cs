/*
 * Lets a test attach actions to a behaviour's hooks by name: On stores them, and each overridden
 * hook hands its name to Run, which calls what is stored.
 */
namespace Quorvane.Plankwise.Tests;

/// <summary>A behaviour whose hooks do whatever a test gives them, by name.</summary>
public sealed class Probe : Behaviour
{
    private readonly Dictionary<string, Action?> hooks = [];

    public bool TakesBackKey { get; set; }

    public Probe On(string hook, Action action)
    {
        // Actions add up and run in the order they were given, so a test can add its own after the
        // note that Watch made.
        hooks[hook] = hooks.GetValueOrDefault(hook) + action;
        return this;
    }

    protected override void OnCreate() => Run("create");

    protected override void OnEnable() => Run("enable");

    protected override void OnFirstFrame() => Run("first");

    protected override void OnUpdate() => Run("update");

    protected override void OnArrange() => Run("arrange");

    protected override void OnDisable() => Run("disable");

    protected override void OnDestroy() => Run("destroy");

    protected override void OnPause(bool paused) => Run(paused ? "pause" : "resume");

    protected override void OnQuit() => Run("quit");

    protected override void OnUnhandledBackKey() => Run("unhandled");

    protected override bool OnBackKey()
    {
        // Runs first, so an action may still change the answer returned below.
        Run("back");
        return TakesBackKey;
    }

    private void Run(string hook) => hooks.GetValueOrDefault(hook)?.Invoke();
}
