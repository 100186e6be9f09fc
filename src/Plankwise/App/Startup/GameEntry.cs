/*
 * Builds the object that carries the framework's components and gives static access to them.
 * Layout assembles that object for the template; when it is created, GameEntry registers itself
 * with App, and from then on each component property finds the registered GameEntry and asks its
 * owner for the type. The components must therefore sit on the same object as GameEntry.
 */
namespace Quorvane.Plankwise;

/// <summary>The framework's root, which lasts for the run, and the way to its components.</summary>
public sealed class GameEntry : Behaviour
{
    public const string TemplatePath = "Prefabs/Framework";
    public const string EditorTemplatePath = "Prefabs/EditorFramework";

    public const int FrameRate = 60;

    /// <summary>None until the root has been created.</summary>
    public static GameEntry? Instance => App.Find<GameEntry>();

    public static FrameworkBase Base => Component<FrameworkBase>();

    public static DataTables DataTable => Component<DataTables>();

    public static EventPool Event => Component<EventPool>();

    public static ObjectPools ObjectPool => Component<ObjectPools>();

    public static ProcedureMachine Procedure => Component<ProcedureMachine>();

    public static IResourceManager Resource => Component<IResourceManager>();

    /// <summary>None unless the level editor created the root.</summary>
    public static LevelEditorComponent? LevelEditor => Instance?.Owner.Find<LevelEditorComponent>();

    protected override void OnCreate()
    {
        App.Register(this);
        Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// Needs OnCreate to have registered the root; Instance and LevelEditor give null before that.
    /// </summary>
    private static T Component<T>()
        where T : class => App.Get<GameEntry>().Owner.Get<T>();

    [Template(TemplatePath)]
    private static SceneObject Layout()
    {
        var root = new SceneObject("Framework");
        root.Add(new GameEntry());
        var framework = root.Add(new FrameworkBase(FrameRate));
        root.Add(new AddressableResourceComponent());
        // DataTables takes the framework and the event pool, so both join the root before it does.
        root.Add(new DataTables(framework, root.Add(new EventPool())));
        root.Add(new ObjectPools());
        root.Add(new ProcedureMachine(entrance: new ProcedurePreload(), new ProcedureMain(), new ProcedureLevelEditor()));
        return root;
    }

    [Template(EditorTemplatePath)]
    private static SceneObject EditorLayout() => Layout().Add(new LevelEditorComponent()).Owner;
}
