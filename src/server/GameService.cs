using System.Net;
using Microsoft.Data.Sqlite;

namespace Reedwater.Server;

/// <summary>The whole server without its HTTP: form fields go in, a status and bytes come out. Safe on any thread.</summary>
public sealed class GameService : IDisposable
{
    public const string AppId = "Plaxomurdent";
    internal const string PicturePath = "/pictures/";

    // We show no network's ads, so the lookup places nobody; "unknown" makes the game ask before it assumes consent.
    static readonly byte[] ConsentAnswer = """{"is_request_in_eea_or_unknown":true}"""u8.ToArray();

    readonly FolderClaim? claim;
    readonly Store store;
    readonly TimeProvider time;
    readonly TextWriter log;
    readonly Dictionary<(string Service, string Request), Operation> operations;
    readonly PictureChecks pictures;

    /// <summary>Set for good once any request has found the database damaged.</summary>
    bool isDamaged;

    static Answer Unavailable => Answer.Text(HttpStatusCode.ServiceUnavailable, "The database failed.");

    /// <param name="dataFolder">Null keeps everything in memory; then every task is complete when it is returned.</param>
    /// <param name="country">The country code that players are shown with.</param>
    /// <param name="log">Where the operator reads of failures; standard error unless another is given.</param>
    /// <param name="newAccountsPerHour">How many accounts one network address may make in an hour.</param>
    public GameService(
        string? dataFolder, TimeProvider? time = null, string country = "", TextWriter? log = null,
        int newAccountsPerHour = Limits.NewAccountsPerHour)
        : this(dataFolder, dataFolder is null ? null : new FolderClaim(dataFolder), time, country, log, newAccountsPerHour)
    {
    }

    /// <param name="claim">The folder's claim, taken by the caller before it made anything there; this service keeps it.</param>
    internal GameService(
        string? dataFolder, FolderClaim? claim, TimeProvider? time = null, string country = "", TextWriter? log = null,
        int newAccountsPerHour = Limits.NewAccountsPerHour)
    {
        this.time = time ??= TimeProvider.System;
        this.log = log ?? Console.Error;
        this.claim = claim;
        CodeKey codeKey;
        try
        {
            store = new Store(dataFolder);
            codeKey = dataFolder is null ? CodeKey.Fresh() : CodeKey.In(dataFolder);
        }
        catch
        {
            store?.Dispose();
            claim?.Dispose();
            throw;
        }
        var ranking = new Ranking(store.Read(database => database.ListedPlaces()));
        IService[] services =
        [
            new UserService(ranking, country, newAccountsPerHour),
            new CloudSaveService(ranking),
            new LeaderBoardService(ranking, country),
            new ExchangeService(codeKey),
        ];
        pictures = new(picture => CheckPicture(picture));
        operations = services
            .SelectMany(service => service.Operations, (service, operation) => (service.Name, operation))
            .ToDictionary(entry => (entry.Name, $"TReq_{entry.operation.Name}"), entry => entry.operation);
    }

    /// <summary>Answers one of the game's requests. When a change is answered with 200, it is on disk.</summary>
    public async Task<Answer> Post(FormPost post)
    {
        try
        {
            if (post.AppId != AppId) throw new Refusal(HttpStatusCode.Forbidden, "This server serves another game.");
            using var request = new Request(post.Cmd);
            string service = request.Text("Cmd_Id");
            var operation = operations.GetValueOrDefault((service, request.Text("Job_Id"))) ?? throw Refusal.Bad("Job_Id");
            // The writer may still hold the damaged pages' good copies, and would go on answering from them as if all were well.
            if (Volatile.Read(ref isDamaged) && operation.Access != Access.Read) return Unavailable;

            byte[]? picture = null;
            if (operation.TakesPicture && post.ImageData is { } sent && !UserService.IsRemoval(request))
            {
                var (sender, _) = store.Read(database => Authenticate(database, post.SessionId));
                picture = await pictures.Check(sender.Account, sent, time.GetUtcNow()).ConfigureAwait(false);
            }

            byte[]? stale = null;
            Reply Run(Database database)
            {
                Session session = default;
                if (operation.Access != Access.Login) (session, stale) = Authenticate(database, post.SessionId);
                // A write notes the use itself; a read cannot, and leaves it to a write of its own.
                if (stale is not null && operation.Access == Access.Write) database.TouchSession(stale, time.GetUtcNow());
                return operation.Run(new Call(post, request, session, database, time, log, picture));
            }
            var reply = operation.Access == Access.Read ? store.Read(Run) : await store.Write(Run).ConfigureAwait(false);
            if (stale is not null && operation.Access == Access.Read) _ = store.Write(database => Touch(database, stale));
            return new Answer(HttpStatusCode.OK, "application/octet-stream", reply.Pack(service, $"TRet_{operation.Name}"));
        }
        catch (Refusal refusal)
        {
            return Answer.Text(refusal.Status, refusal.Message);
        }
        catch (SqliteException error)
        {
            return Failed(error);
        }
    }

    /// <summary>Gives the picture that is to be kept, or null for a file that is no fit picture.</summary>
    internal Func<byte[], byte[]?> CheckPicture { get; init; } = file => Jpeg.Picture(file, Limits.PictureSide);

    /// <summary>Serves the profile pictures, the consent lookup and the plain pages.</summary>
    public Answer Get(string path)
    {
        if (path == "/getconfig/pubvendors") return new Answer(HttpStatusCode.OK, "application/json", ConsentAnswer);
        if (!path.StartsWith(PicturePath, StringComparison.Ordinal)) return Pages.Get(path);
        try
        {
            return store.Read(database => database.Picture(path[PicturePath.Length..])) is { } picture
                ? new Answer(HttpStatusCode.OK, "image/jpeg", picture)
                : Answer.NotFound;
        }
        catch (SqliteException error)
        {
            return Failed(error);
        }
    }

    /// <summary>Returns a line on what the account has now.</summary>
    /// <exception cref="Refusal">The grant names no account of this server.</exception>
    public Task<string> Grant(Grant grant) => store.Write(database => grant.Apply(database, time));

    public void Dispose()
    {
        store.Dispose();
        claim?.Dispose();
    }

    /// <summary>The player hears only that the server cannot answer now; the operator hears why, and of damage once.</summary>
    Answer Failed(SqliteException error)
    {
        if (!Damage.IsDamage(error)) log.WriteLine(Damage.Describe(store.FileName, error));
        else if (!Interlocked.Exchange(ref isDamaged, true))
            log.WriteLine($"{Damage.Describe(store.FileName, error)} Until then no change is taken.");
        return Unavailable;
    }

    /// <summary>The session, and its hash when its last use is to be written down anew.</summary>
    (Session Session, byte[]? Stale) Authenticate(Database database, string? sessionId)
    {
        byte[] hash = Secrets.Hash(sessionId ?? "");
        var session = database.FindSession(hash) ?? throw new Refusal(HttpStatusCode.Unauthorized, "Log in first.");
        var unused = time.GetUtcNow() - session.LastUsed;
        if (unused > Limits.SessionLife) throw new Refusal(HttpStatusCode.Unauthorized, "The session has lapsed: log in again.");
        return (session, unused > Limits.SessionTouch ? hash : null);
    }

    bool Touch(Database database, byte[] session)
    {
        database.TouchSession(session, time.GetUtcNow());
        return true;
    }
}
