using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quorvane.Plankwise.Server;

/// <summary>A running competition server. It can live in another program: it reads no settings and handles no signals.</summary>
public sealed class CompetitionServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 4096;
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(1);

    private readonly WebApplication app;
    private readonly CompetitionDatabase database;
    private int disposed;

    private CompetitionServer(WebApplication app, CompetitionDatabase database)
    {
        this.app = app;
        this.database = database;
        Address = new Uri(app.Urls.First());
    }

    /// <summary>
    /// The first address listened on, with the port that was really taken; for a socket, http://unix/ and the socket's path.
    /// </summary>
    public Uri Address { get; }

    /// <summary>Starts on a worker thread, so that the caller is not held up, and completes once the server listens.</summary>
    /// <exception cref="ServerStartException">
    /// The port is taken, an address is wrong or the database is unusable; a <see cref="DamagedDatabaseException"/> when the
    /// database is damaged.
    /// </exception>
    public static Task<CompetitionServer> StartAsync(ServerOptions options)
    {
        ArgumentNullException.ThrowIfNull(options.Urls);
        ArgumentException.ThrowIfNullOrWhiteSpace(options.DatabaseFile);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(options.RoomSeconds);
        return Task.Run(() => ListenAsync(options));
    }

    /// <summary>Lets running requests finish, then frees the port and the database.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
        {
            return;
        }

        using var patience = new CancellationTokenSource(ShutdownGrace);
        await app.StopAsync(patience.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private static async Task<CompetitionServer> ListenAsync(ServerOptions options)
    {
        if (options.SocketFile == null)
        {
            ListenAddresses.Check(options.Urls);
        }

        var database = OpenDatabase(options);
        var app = BuildApp(options, database);
        try
        {
            await app.StartAsync();
            return new CompetitionServer(app, database);
        }
        catch (Exception error)
        {
            // Whatever the listener can't bind stops the start, be it a port that is taken, a socket's folder that is
            // missing or a kind of address that this system has no transport for, such as a named pipe off Windows.
            await app.DisposeAsync();
            database.Dispose();
            var place = options.SocketFile ?? options.Urls;
            throw new ServerStartException($"Cannot listen on {place}: {error.GetBaseException().Message}", error);
        }
    }

    private static CompetitionDatabase OpenDatabase(ServerOptions options)
    {
        try
        {
            return new CompetitionDatabase(options.DatabaseFile, options.PageLimit);
        }
        catch (SqliteException error) when (DatabaseFaults.IsDamage(error))
        {
            throw new DamagedDatabaseException($"Cannot open the database {options.DatabaseFile}: {error.Message}", error);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"Cannot open the database {options.DatabaseFile}: {error.Message}", error);
        }
    }

    // The empty builder and plain request delegates keep configuration, log providers and run-time code generation
    // out of the game's launch time and memory.
    private static WebApplication BuildApp(ServerOptions options, CompetitionDatabase database)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime>(new OwnedLifetime()).AddRoutingCore();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            if (options.SocketFile != null)
            {
                kestrel.ListenUnixSocket(options.SocketFile);
            }

            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });

        if (options.SocketFile == null)
        {
            builder.WebHost.UseUrls(options.Urls);
        }

        var app = builder.Build();
        var players = new PlayerStore(database);
        var tournaments = new TournamentStore(database, options.Clock, options.RoomSeconds);
        app.Use(new ErrorAnswers(database, options.ReportFault).GuardAsync);
        new PlayerEndpoints(players).Map(app);
        new TournamentEndpoints(tournaments, players).Map(app);
        return app;
    }
}
