namespace Quorvane.Plankwise;

/// <summary>Where the framework rests after a preload that the level editor started.</summary>
public sealed class ProcedureLevelEditor : Procedure;
