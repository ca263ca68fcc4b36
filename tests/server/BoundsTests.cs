/*
 * Checks the limits that keep one account, address or fault from harming the rest. Most tests
 * build a GameService on a scratch folder and speak to it through Guest, whose Ask throws unless
 * the answer is OK and whose Try hands back the bare status. Database trouble comes from outside
 * the service, as SQL on a second connection or as bytes written over the file. The connection
 * tests use real loopback sockets instead, against a whole GameServer or just ConnectionBounds,
 * and IsClosed tells whether the far side hung up.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.Data.Sqlite;

namespace Reedwater.Server.Tests;

/// <summary>What one player, or one address, can do to the others: never more than its share.</summary>
public sealed class BoundsTests : IDisposable
{
    /// <summary>Long enough for anything that is not stuck behind something else.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's database.
    /// </summary>
    readonly Scratch data = new();

    /// <summary>
    /// Runs after the test method has ended, when its own using declarations have already closed
    /// the service or server that had files open here.
    /// </summary>
    public void Dispose() => data.Dispose();

    /// <summary>
    /// Changes the database behind the service's back, while the service may have it open.
    /// </summary>
    void RunSql(string sql)
    {
        // Without pooling the file is really closed at the end of the method; a pooled connection
        // would keep it open and could hinder deleting the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(data.Folder, "server.db")};Pooling=false");
        connection.Open();
        new SqliteCommand(sql, connection).ExecuteNonQuery();
    }

    /// <summary>
    /// Ann's first picture is held inside the check while both accounts make requests; after its
    /// release the test counts how many pictures an account may send.
    /// </summary>
    [Fact]
    public async Task A_picture_under_check_delays_no_other_accounts_save_and_its_account_waits_its_turn()
    {
        // One signal says that the check has begun, the other lets it end, so the order of events
        // rests on no sleeping.
        var checking = new TaskCompletionSource();
        var release = new ManualResetEventSlim();
        var clock = new HandClock();
        using var service = new GameService(data.Folder, clock)
        {
            CheckPicture = file =>
            {
                // The hook runs for the later pictures too, so the signal must bear being set
                // again; SetResult would throw the second time.
                checking.TrySetResult();
                // Once set, the event stays set and later checks pass straight through. The time
                // limit keeps a failed test from blocking this thread for good.
                release.Wait(Patience);
                return file;
            },
        };
        var (ann, bo) = (await Guest.Join(service.Post, "ann"), await Guest.Join(service.Post, "bo"));
        var profile = new { NickName = "Ann", Image_Type = 0 };

        // The hook blocks its thread, so the request gets one of its own; called directly, it
        // could hold up the test before it reaches the release.
        var first = Task.Run(() => ann.Ask("Update_ProFile", profile, Faces.Square(16)));
        // Until the check is known to be running, the next two requests would prove nothing.
        await checking.Task.WaitAsync(Patience);
        await bo.Upload(0, new { Gold = 7 }).WaitAsync(Patience);
        // Refused at once, not queued: had it waited for the first picture, the test would stand
        // still here, as the release comes only afterwards.
        Assert.Equal(HttpStatusCode.TooManyRequests, await ann.Try("Update_ProFile", profile, Faces.Square(16)));
        release.Set();
        await first.WaitAsync(Patience);

        // Starts at 1 because the held picture was the first of the share. The one refused
        // meanwhile must not have counted, or the last round would be refused and Ask would throw.
        for (int sent = 1; sent < Limits.PicturesPerAccount; sent++) await ann.Ask("Update_ProFile", profile, Faces.Square(16));
        Assert.Equal(HttpStatusCode.TooManyRequests, await ann.Try("Update_ProFile", profile, Faces.Square(16)));
        await bo.Ask("Update_ProFile", new { NickName = "Bo", Image_Type = 0 }, Faces.Square(16));
        // Time moves only here, so the picture that follows is let in by the clock alone.
        clock.Now += TimeSpan.FromMinutes(15);
        await ann.Ask("Update_ProFile", profile, Faces.Square(16));
    }

    /// <summary>
    /// Five failed logins against an allowance of two: had failures been counted, the third would
    /// get TooManyRequests instead of ServiceUnavailable.
    /// </summary>
    [Fact]
    public async Task Refused_logins_spend_no_new_accounts()
    {
        using var service = new GameService(data.Folder, newAccountsPerHour: 2);
        // Makes each new account fail inside SQLite and rolls its transaction back, with the words
        // SQLite has for a full disk.
        RunSql("CREATE TRIGGER full BEFORE INSERT ON accounts BEGIN SELECT RAISE(ROLLBACK, 'database or disk is full'); END");
        for (int tries = 0; tries < 5; tries++)
            Assert.Equal(HttpStatusCode.ServiceUnavailable, await new Guest(service.Post, "ann").Try("Login", new { Device_Id = "ann" }));

        // Both places must still be there once inserts work again; the third newcomer shows that
        // the limit was in force all along.
        RunSql("DROP TRIGGER full");
        await Guest.Join(service.Post, "ann");
        await Guest.Join(service.Post, "bo");
        Assert.Equal(HttpStatusCode.TooManyRequests, await new Guest(service.Post, "cy").Try("Login", new { Device_Id = "cy" }));
    }

    [Fact]
    public async Task An_ipv6_network_counts_as_one_address_and_quiet_addresses_are_forgotten()
    {
        // The clock stands still, so no place comes back during the logins, and one account uses
        // up an address's allowance.
        using var service = new GameService(null, new HandClock(), newAccountsPerHour: 1);
        // Sends through the same service but puts the given peer address on each post, so that one
        // test can come from many networks.
        Task<HttpStatusCode> Login(string device, string peer) => new Guest(post => service.Post(post with { Peer = peer }), device)
            .Try("Login", new { Device_Id = device });

        // The first two addresses share their first 64 bits, 2001:db8:1:2, and so one allowance;
        // the third differs in the fourth group and has its own.
        Assert.Equal(HttpStatusCode.OK, await Login("a", "2001:db8:1:2::1"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await Login("b", "2001:db8:1:2:ffff:ffff:ffff:ffff"));
        Assert.Equal(HttpStatusCode.OK, await Login("c", "2001:db8:1:3::1"));
        // An IPv4 address written in IPv6 form is the same address as the plain one, so the next
        // login finds its allowance spent.
        Assert.Equal(HttpStatusCode.OK, await Login("d", "::ffff:192.0.2.1"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await Login("e", "192.0.2.1"));

        var newcomers = new Newcomers(1);
        using var database = new Database(null);
        var now = new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
        // A hundred addresses, each with its first account, all pass under a limit of one and are
        // remembered.
        for (int no = 0; no < 100; no++) Assert.True(newcomers.Admit($"198.18.0.{no}", now, database));
        Assert.True(newcomers.Admit("198.19.0.1", now + TimeSpan.FromHours(1), database));
        // Only the latest address is left: admitting it an hour later dropped the hundred whose
        // accounts had aged out.
        Assert.Equal(1, newcomers.Networks);
    }

    /// <summary>
    /// After one failed read, even requests whose own pages are intact must be refused, and four
    /// failures must leave a single line in the log.
    /// </summary>
    [Fact]
    public async Task Once_a_read_finds_the_database_damaged_writes_stop_too_and_the_log_says_so_once()
    {
        var log = new StringWriter();
        using var service = new GameService(data.Folder, log: log);
        var ann = await Guest.Join(service.Post, "ann");
        var profile = await ann.Ask("Update_ProFile", new { NickName = "Ann", Image_Type = 0 }, Faces.Square(400));
        // The reply gives a full address, while Get on the service takes just the path.
        string picture = new Uri((string)profile["User_Data"]!["Image_Url"]!).AbsolutePath;

        // The picture's pages, most of the file, are damaged on disk; the writer still has the pages that logins need.
        RunSql("PRAGMA wal_checkpoint(TRUNCATE)");
        // SQLite's default page size, so that whole pages are overwritten.
        const int Page = 4096;
        using (var stream = File.OpenWrite(Path.Combine(data.Folder, "server.db")))
        {
            // Integer division rounds the middle of the file down to the start of a page: a length
            // of 100,000 gives 50,000, then page 12, then byte 49,152.
            stream.Position = stream.Length / 2 / Page * Page;
            stream.Write(Enumerable.Repeat((byte)0xFF, 4 * Page).ToArray());
        }

        // This read is what discovers the damage; the login and the write after it are refused
        // because of it.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, service.Get(picture).Status);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, await ann.Try("Login", new { Device_Id = "ann" }));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, await ann.Try("Set_GameFlag", new { Name = "Played_Flag", Value = 1 }));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, service.Get(picture).Status);
        Assert.Single(log.ToString().Split('\n'), line => line.Contains("is damaged"));
    }

    [Fact]
    public async Task An_address_over_its_share_of_connections_is_closed_at_once_and_the_others_go_on()
    {
        // The share of three is used up by the client's own connection and the two opened below,
        // which makes the next one the fourth.
        await using var server = await GameServer.StartAsync(new ServerOptions(data.Folder) { ConnectionsPerAddress = 3 });
        using var client = new PinnedClient(server);
        var ann = await Guest.Join(client.Post, "ann");
        using TcpClient idle = new(), silent = new(), over = new();
        var held = new List<System.Net.Security.SslStream>();
        foreach (var connection in new[] { idle, silent })
        {
            // A handshake that ends shows that the connection was let in, before the next one comes.
            await connection.ConnectAsync(server.Address.Host, server.Address.Port);
            // The callback accepts whatever certificate comes, since only the connection matters
            // here.
            held.Add(new(connection.GetStream(), leaveInnerStreamOpen: false, (_, _, _, _) => true));
            await held[^1].AuthenticateAsClientAsync("localhost");
        }

        Assert.True(await IsClosed(over, server.Address));
        // Closed for being over the share, not for its silence, which would have closed the older ones first.
        await held[0].WriteAsync("GET /health HTTP/1.1\r\nHost: localhost\r\n\r\n"u8.ToArray());
        // Twelve bytes are just the length of the expected start of the status line; the rest of
        // the answer is left unread.
        byte[] answer = new byte[12];
        await held[0].ReadExactlyAsync(answer);
        Assert.Equal("HTTP/1.1 200", Encoding.ASCII.GetString(answer));
        await ann.Upload(0, new { Gold = 3 });
    }

    [Fact]
    public async Task Connections_over_the_bounds_are_closed_as_they_are_accepted_and_a_closed_one_gives_its_place_back()
    {
        // Nothing but the accepting loop runs here: a refused connection that waited for anything else to close it would
        // stay open, as a flood's did on a busy server until the process had no file left.
        using var listening = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free one, which LocalEndPoint then tells.
        listening.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listening.Listen();
        var bounds = new ConnectionBounds(total: 3, perAddress: 2);
        bounds.Listen(listening);
        bounds.Use(Microsoft.Extensions.Options.Options.Create(
            new Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets.SocketTransportOptions()));
        await using var listener = await bounds.BindAsync(listening.LocalEndPoint!);
        var clients = new List<Socket>();
        // Binding the client to an address of the loopback range makes it a different peer to the
        // server. The connection completes in the listening queue, before anything accepts it.
        Socket Connect(string from)
        {
            var client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            clients.Add(client);
            client.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            client.Connect(listening.LocalEndPoint!);
            return client;
        }
        // The accept is returned inside a second task, so that awaiting this method hands it over
        // still pending; the caller then sees what it lets in.
        async Task<Task<ConnectionContext?>> Refused(string from)
        {
            // All twenty are queued before the accept starts, so a single call has to close them
            // one after another and go on waiting.
            var flood = Enumerable.Range(0, 20).Select(_ => Connect(from)).ToArray();
            var next = listener.AcceptAsync().AsTask();
            foreach (var client in flood) Assert.True(await IsClosed(client));
            Assert.False(next.IsCompleted);
            return next;
        }
        static string From(ConnectionContext? connection) => ((IPEndPoint)connection!.RemoteEndPoint!).Address.ToString();

        try
        {
            Connect("127.0.0.2");
            Connect("127.0.0.2");
            // Kept so that it can be closed later; the second connection is not, but it still
            // holds its place.
            var first = (await listener.AcceptAsync())!;
            await listener.AcceptAsync();
            // Over the address's share; another address is let in.
            var next = await Refused("127.0.0.2");
            Connect("127.0.0.3");
            Assert.Equal("127.0.0.3", From(await next.WaitAsync(Patience)));

            // Over the total; so is anybody, until a closed connection gives its place back.
            next = await Refused("127.0.0.4");
            Assert.Equal(3, bounds.Served);
            await first.DisposeAsync();
            Assert.Equal(2, bounds.Served);
            // With one of its two gone, this address is under its share again, and the total has
            // room for one.
            Connect("127.0.0.2");
            Assert.Equal("127.0.0.2", From(await next.WaitAsync(Patience)));
        }
        finally
        {
            foreach (var client in clients) client.Dispose();
        }
    }

    /// <summary>
    /// Zero bytes mean an orderly close and a socket error a broken one; both count. A connection
    /// left open fails the test by TimeoutException instead of giving false.
    /// </summary>
    static async Task<bool> IsClosed(Socket client)
    {
        try
        {
            return await client.ReceiveAsync(new byte[1]).WaitAsync(Patience) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>Whether a new connection is closed by the server before it has sent anything; so soon, at times, that it fails.</summary>
    static async Task<bool> IsClosed(TcpClient connection, Uri server)
    {
        // The connect is inside the try because a quick close can already break it; the stream
        // reports a reset as an IOException.
        try
        {
            await connection.ConnectAsync(server.Host, server.Port);
            return await connection.GetStream().ReadAsync(new byte[1]).AsTask().WaitAsync(Patience) == 0;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            return true;
        }
    }

    [Fact]
    public void A_full_disk_is_named_whatever_sqlite_calls_it()
    {
        // Code 10 is SQLite's general I/O error, which does not tell the cause. The free space
        // decides: none names the disk, 1L << 30 bytes (1 GiB) points to the file.
        var error = new SqliteException("disk I/O error", 10);
        Assert.Contains("its disk is full", Damage.Describe("/srv/server.db", error, freeSpace: 0));
        Assert.Contains("cannot be opened for writing", Damage.Describe("/srv/server.db", error, freeSpace: 1L << 30));
    }
}
