namespace Quorvane;

public sealed partial record GameSettings
{
    /// <summary>The competition server's host. When empty, the server is expected on this machine.</summary>
    public string ServerHost { get; init; } = "";

    public ushort ServerPort { get; init; } = 8000;
}
