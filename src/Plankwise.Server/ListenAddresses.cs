using System.Net;
using Microsoft.AspNetCore.Http;

namespace Quorvane.Plankwise.Server;

/// <summary>Refuses the addresses of <see cref="ServerOptions.Urls"/> that would open the server to every interface.</summary>
/// <remarks>
/// The web server binds an IP address or localhost as named, a Unix socket or a named pipe at its path, and any other host
/// to every interface: a misspelt name or a number out of range would open the server, which has no login, to all. So only
/// those are taken, with "*" and "+" for every interface asked for in so many words.
/// </remarks>
internal static class ListenAddresses
{
    private static readonly string[] EveryInterface = ["*", "+"];

    /// <param name="urls">Addresses separated by semicolons, split as the web server splits them.</param>
    /// <exception cref="ServerStartException">An address is malformed or names a host that is none of those.</exception>
    public static void Check(string urls)
    {
        var addresses = urls.Split(';', StringSplitOptions.RemoveEmptyEntries);
        if (addresses.Length == 0)
        {
            throw new ServerStartException($"Cannot listen on '{urls}': it names no address.");
        }

        foreach (var url in addresses)
        {
            BindingAddress address;
            try
            {
                address = BindingAddress.Parse(url);
            }
            catch (FormatException error)
            {
                throw new ServerStartException($"Cannot listen on {url}: {error.Message}", error);
            }

            if (!address.IsUnixPipe && !address.IsNamedPipe && !IsBoundAsNamed(address.Host))
            {
                throw new ServerStartException(
                    $"Cannot listen on {url}: the host must be an IP address, localhost, or * for every interface.");
            }
        }
    }

    private static bool IsBoundAsNamed(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || EveryInterface.Contains(host)
        || IPAddress.TryParse(host, out _);
}
