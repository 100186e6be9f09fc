namespace Quorvane;

public sealed partial record GameSettings
{
    /// <summary>The competition server's host. When empty, the server is expected on this machine.</summary>
    public string ServerHost { get; init; } = "";

    public ushort ServerPort { get; init; } = 8000;

    private string? ServerFault()
    {
        var host = ServerHost.Trim();

        // The game's own server takes no port, so the port matters only for a server elsewhere.
        if (ServerPort == 0 && host.Length > 0)
        {
            return "ServerPort can't be 0, as no server can be reached there.";
        }

        // Anything else would send the requests to some other host or port, or nowhere.
        var isHost = Uri.TryCreate($"http://{host}:{ServerPort}/", UriKind.Absolute, out var address)
            && string.Equals(address.Host, host, StringComparison.OrdinalIgnoreCase);
        return host.Length == 0 || isHost ? null : $"ServerHost \"{host}\" is not the name or the address of a host.";
    }
}
