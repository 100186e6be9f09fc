namespace Quorvane.Plankwise;

/// <summary>Where the framework rests after the preload; the scenes run the game from here.</summary>
public sealed class ProcedureMain : Procedure;
