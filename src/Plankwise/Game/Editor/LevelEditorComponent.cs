namespace Quorvane.Plankwise;

/// <summary>Marks a framework root that the level editor created.</summary>
public sealed class LevelEditorComponent : Behaviour;
