/*
 * Measures a server's first start, the saving and loading of slots, and leaderboard rows on a
 * small and a large board. Players are set up by direct calls to the service, each under an
 * address of its own, while the timed requests are forms encoded beforehand and sent through a
 * PinnedClient. Rates drives each load from 64 callers at once and returns the medians in the
 * order in which the loads were passed, so its callers read them by position.
 */
using System.Diagnostics;
using System.Net;
using Reedwater.Server;
using Reedwater.Server.Tests;

namespace Reedwater.Benchmarks;

/// <summary>The server over HTTPS on loopback, with its database on disk and its clients in the same process.</summary>
public sealed class ServerSuite : Suite
{
    /// <summary>
    /// Both the number of guests and the number of callers in Rates, whose caller numbers index the
    /// guests' forms. The two have to stay equal.
    /// </summary>
    const int Clients = 64;
    /// <summary>
    /// Odd, so that the sorted samples have a true middle.
    /// </summary>
    const int Rounds = 7;
    static readonly TimeSpan RoundTime = TimeSpan.FromSeconds(1);

    static readonly Dictionary<string, object> SlotImage = Reedwater.Server.Tests.Slots.LateInTheGame;

    public override string Name => "server";

    public override void Run() => RunAsync().GetAwaiter().GetResult();

    static async Task RunAsync()
    {
        // Beside the program, since the temporary folder may be in memory, where a flush costs nothing.
        string folder = Path.Combine(AppContext.BaseDirectory, $"server-{Guid.NewGuid():N}");
        try
        {
            long start = Stopwatch.GetTimestamp();
            // Both servers are disposed when the try block ends, before the finally block deletes
            // the folder that holds their data.
            await using var small = await GameServer.StartAsync(new ServerOptions(Path.Combine(folder, "small")));
            Report("first start, with a new certificate and database", $"{Stopwatch.GetElapsedTime(start).TotalMilliseconds:N0} ms");
            await Slots(small);
            // Started only now, so that it takes no time from the slot measurements.
            await using var large = await GameServer.StartAsync(new ServerOptions(Path.Combine(folder, "large")));
            await LeaderBoard(small, large);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static async Task Slots(GameServer server)
    {
        using var client = new PinnedClient(server);
        // Made from addresses of their own, as players of a shared server are; then they all come over loopback.
        var guests = await Task.WhenAll(Enumerable.Range(0, Clients).Select(no => Guest.Join(FromAddress(server, no), $"saver{no}")));
        foreach (var guest in guests) guest.Transport = client.Post;
        // The forms are built and encoded once, before the clock runs, so the rates leave that
        // work out. Each caller then sends the same bytes again and again.
        var uploads = await Task.WhenAll(guests.Select(guest =>
            Encoded(guest.Form("Save_GameData", new { Slot = 0, Data = SlotImage, Update_DateTime = Guest.Noon }))));
        var downloads = await Task.WhenAll(guests.Select(guest => Encoded(guest.Form("Load_GameData", new { Slot = 0 }))));

        // Uploads come first in a round, so the downloads find a saved slot. The last two loads
        // show what the connection alone allows, with the download's form and without a body.
        double[] rates = await Rates(
            no => Post(client, uploads[no]),
            no => Post(client, downloads[no]),
            no => Post(client, downloads[no], "/health"),
            _ => client.GetByteArrayAsync("/health"));
        Report($"durable uploads, {Clients} clients", $"{rates[0]:N0} a second");
        Report("slot downloads", $"{rates[1]:N0} a second");
        Report("empty endpoint, sent the same form", $"{rates[2]:N0} a second; downloads reach {rates[1] / rates[2]:0.00} of that");
        Report("empty endpoint, by a bare GET", $"{rates[3]:N0} a second; downloads reach {rates[1] / rates[3]:0.00} of that");
    }

    static async Task LeaderBoard(GameServer small, GameServer large)
    {
        using PinnedClient toSmall = new(small), toLarge = new(large);
        // Both boards are filled before either is timed, so no joining players disturb the rates.
        byte[][] among100 = await RowRequests(small, 100), among100000 = await RowRequests(large, 100_000);
        double[] rates = await Rates(
            _ => Post(toSmall, among100[Random.Shared.Next(among100.Length)]),
            _ => Post(toLarge, among100000[Random.Shared.Next(among100000.Length)]));
        // The ratio below divides the small board's rate by the large one's: 10,000 against 8,000
        // a second makes 1.25 times the cost.
        Report("leaderboard rows among 100", $"{rates[0]:N0} a second");
        Report("leaderboard rows among 100,000", $"{rates[1]:N0} a second, {rates[0] / rates[1]:0.00} times the cost");
    }

    /// <summary>Fills the leaderboard, and returns a request for each of its rows.</summary>
    static async Task<byte[][]> RowRequests(GameServer server, int rows)
    {
        await Parallel.ForAsync(0, rows, new ParallelOptions { MaxDegreeOfParallelism = 512 }, async (no, _) =>
        {
            var player = await Guest.Join(FromAddress(server, no), $"player{no}");
            // Levels run from 1 to 99 in scattered order: players 0 to 4 get 1, 32, 63, 94 and 26.
            // As 31 and 99 share no factor, 99 players in a row have 99 different levels.
            await player.Finish(level: 1 + no * 31 % 99, champion: no % 3 == 0, no % 6);
            await player.BeListed();
        });
        var reader = await Guest.Join(FromAddress(server, rows), "reader");
        return await Task.WhenAll(Enumerable.Range(0, rows).Select(row => Encoded(reader.Form("LeaderBoard_Data", new { Index = row }))));
    }

    /// <summary>Median requests a second of each load. The loads take turns, so that a busy machine slows them all alike.</summary>
    static async Task<double[]> Rates(params Func<int, Task>[] loads)
    {
        // ToArray makes the lists once. A lazy query would hand out new, empty ones in every round
        // and lose the samples.
        var samples = loads.Select(_ => new List<double>()).ToArray();
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var (load, rates) in loads.Zip(samples))
            {
                var watch = Stopwatch.StartNew();
                // A caller sends its next request only after the last is answered, so at most 64
                // are under way. One begun before time is up is still finished and counted.
                int[] done = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async no =>
                {
                    int count = 0;
                    for (; watch.Elapsed < RoundTime; count++) await load(no);
                    return count;
                }));
                // Divides by the time really taken, which the last answers stretch beyond a
                // second: 5,200 requests in 1.04 seconds make 5,000 a second.
                rates.Add(done.Sum() / watch.Elapsed.TotalSeconds);
            }
        }
        return [.. samples.Select(rates => rates.Order().ElementAt(Rounds / 2))];
    }

    /// <summary>The server's requests as from an address of the range set aside for benchmarks, 198.18.0.0/15, one to a number.</summary>
    static Func<FormPost, Task<Answer>> FromAddress(GameServer server, int no) =>
        post => server.Service.Post(post with { Peer = $"198.{18 + (no >> 16)}.{no >> 8 & 255}.{no & 255}" });

    static Task<byte[]> Encoded(FormPost post) => PinnedClient.Encode(post).ReadAsByteArrayAsync();

    static async Task Post(PinnedClient client, byte[] form, string path = "/")
    {
        // ByteArrayContent sets no content type by itself, so the form's is given here.
        var body = new ByteArrayContent(form) { Headers = { ContentType = new("application/x-www-form-urlencoded") } };
        var answer = await client.PostBody(body, path);
        // Ends the run at a refusal, which would otherwise count as a served request.
        if (answer.Status != HttpStatusCode.OK) throw new InvalidOperationException($"The server answered {answer.Status}.");
    }
}
