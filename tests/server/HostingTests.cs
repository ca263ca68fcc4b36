/*
 * Runs the server as its operator meets it: starts, restarts, damaged files, and what is left on
 * disk. Some tests start a whole GameServer and reach it over HTTPS, others build only the
 * GameService and call it directly; both work on the scratch folder of the test. To show that
 * something lasts, a test closes the first server or service, opens another on the same folder and
 * lets the same Guest go on there. Faults are planted with RunSql or by changing files, and the
 * tests then look at the status, the log or the exception's message.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Reedwater.Server.Tests;

public sealed class HostingTests : IDisposable
{
    readonly Scratch data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The plain pages get a listener of their own, besides the encrypted one.
    /// </summary>
    Task<GameServer> Start() => GameServer.StartAsync(new ServerOptions(data.Folder) { PlainPages = true });

    /// <summary>
    /// Opens the database file directly, and creates it when no service has done so yet.
    /// </summary>
    void RunSql(string sql)
    {
        // With pooling off, no connection outlives the call to hold the file open.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(data.Folder, "server.db")};Pooling=false");
        connection.Open();
        new SqliteCommand(sql, connection).ExecuteNonQuery();
    }

    [Fact]
    public async Task Sessions_ranks_and_the_certificate_outlive_a_restart_and_no_secret_is_on_disk()
    {
        const string Device = "a-very-secret-device";
        // Declared outside the block, since the guest and the fingerprint are what the second
        // server is tested with.
        Guest ann;
        string fingerprint;
        await using (var first = await Start())
        {
            ann = await Guest.Join(first.Service.Post, Device);
            await ann.Ask("Finish_Game",
                new { Level = 9, FSpouse_Flag_ary = new int[5], Martial_Flag = false, Player_Name = "Ann", Update_DateTime = Guest.Noon });
            await ann.BeListed();
            fingerprint = first.Fingerprint;
        }
        // Read only after the first server has closed its files. Latin-1 turns each byte into one
        // character, so plain text can be searched for in binary files.
        string stored = Encoding.Latin1.GetString([.. Directory.GetFiles(data.Folder).SelectMany(File.ReadAllBytes)]);
        // Shows that the search does find stored text; without it, the two absences below would
        // prove little.
        Assert.Contains("Ann", stored);
        Assert.DoesNotContain(Device, stored);
        Assert.DoesNotContain(ann.Session, stored);

        await using var second = await Start();
        // Pinned to the first server's fingerprint, so a newly made certificate would be turned
        // down.
        using var client = new PinnedClient(second.Address, fingerprint);
        // No new login: the old session itself has to be accepted.
        ann.Transport = client.Post;
        Assert.Equal(1, (int)(await ann.Ask("LeaderBoard_Datas"))["Owner_Rank"]!);
    }

    [Fact]
    public async Task Pictures_pages_and_the_consent_lookup_are_served_and_plain_http_gets_only_pages()
    {
        await using var server = await Start();
        using var client = new PinnedClient(new Uri($"https://localhost:{server.Address.Port}/"), server.Fingerprint);
        var ann = await Guest.Join(client.Post, "ann");

        var profile = await ann.Ask("Update_ProFile", new { NickName = "Ann", Image_Type = 0 }, Faces.Square(64));
        string picture = (string)profile["User_Data"]!["Image_Url"]!;
        Assert.StartsWith("https://127.0.0.1:", picture);
        // The same side and seed give the same bytes, so this shows that the picture comes back
        // unchanged.
        Assert.Equal(Faces.Square(64), await client.GetByteArrayAsync(picture));
        Assert.Contains("\"is_request_in_eea_or_unknown\":", await client.GetStringAsync("/getconfig/pubvendors?pubs=1"));

        // There is no certificate to pin on plain HTTP, hence the empty fingerprint.
        using var plain = new PinnedClient(server.PagesAddress, "");
        foreach (string page in new[] { "/", "/store?id=x", "/privacy" }) Assert.Contains("<h1>", await plain.GetStringAsync(page));
        // The pages' listener must not take game requests, which would carry the session
        // unencrypted.
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await plain.Post(ann.Form("LoadGame_Data"))).Status);
    }

    [Fact]
    public async Task A_form_reads_as_it_was_encoded_and_one_of_too_many_fields_is_refused()
    {
        await using var server = await Start();
        using var client = new PinnedClient(server);
        var ann = await Guest.Join(client.Post, "ann");
        // Space, plus, percent, ampersand and equals all have a meaning in form encoding, and the
        // text %26 would turn into & if it were decoded twice.
        var profile = await ann.Ask("Update_ProFile", new { NickName = "阿 +%26=蘆%", Image_Type = 0 });
        Assert.Equal("阿 +%26=蘆%", (string?)profile["User_Data"]!["NickName"]);

        // Seventeen small fields: it is their number that is refused, not their size.
        var fields = Enumerable.Range(0, 17).Select(no => KeyValuePair.Create($"f{no}", "1"));
        Assert.Equal(HttpStatusCode.BadRequest, (await client.PostBody(new FormUrlEncodedContent(fields))).Status);
    }

    [Fact]
    public async Task An_oversized_body_is_refused()
    {
        await using var server = await Start();
        using var client = new PinnedClient(server);
        var ann = await Guest.Join(client.Post, "ann");
        // The client then asks before it sends the body, so it can read the refusal instead of
        // failing in the middle of sending.
        client.DefaultRequestHeaders.ExpectContinue = true;

        var profile = new { NickName = "Ann", Image_Type = 0 };
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await ann.Try("Update_ProFile", profile, new byte[3_000_000]));
        // A hundred thousand zeros make about 200,000 characters of JSON, far less than the
        // picture above, so the fields have a lower bound of their own.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await ann.Try("Save_GameData", new { Data = new int[100_000] }));
    }

    [Fact]
    public async Task A_failed_write_is_never_answered_as_done()
    {
        using var service = new GameService(data.Folder);
        var ann = await Guest.Join(service.Post, "ann");
        // The insert fails inside SQLite and its transaction is rolled back, as on a full disk,
        // while the rest of the database goes on working.
        RunSql("CREATE TRIGGER broken BEFORE INSERT ON slots BEGIN SELECT RAISE(ROLLBACK, 'the disk is full'); END");

        var failure = await Assert.ThrowsAsync<HttpRequestException>(() => ann.Upload(0, new { Gold = 1 }));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, failure.StatusCode);

        // Once the cause is gone, the same service must write again without a restart, and the
        // value read back is the second one.
        RunSql("DROP TRIGGER broken");
        await ann.Upload(0, new { Gold = 2 });
        Assert.Equal(2, (int)(await ann.Download(0))!["Gold"]!);
    }

    [Fact]
    public async Task A_damaged_database_answers_503_and_tells_the_operator_which_file()
    {
        // Both services write to the same log, though only the second meets the damage.
        var log = new StringWriter();
        string picture;
        // Closed before the file is changed, so the next service has to read the pages from disk.
        // The picture is fetched once first, to show that it was sound.
        using (var service = new GameService(data.Folder, log: log))
        {
            var ann = await Guest.Join(service.Post, "ann");
            var profile = await ann.Ask("Update_ProFile", new { NickName = "Ann", Image_Type = 0 }, Faces.Square(400));
            picture = new Uri((string)profile["User_Data"]!["Image_Url"]!).AbsolutePath;
            Assert.Equal(HttpStatusCode.OK, service.Get(picture).Status);
        }
        // Pages in the midst of the file belong to the picture, which is most of it.
        const int Page = 4096;
        string file = Path.Combine(data.Folder, "server.db");
        using (var stream = File.OpenWrite(file))
        {
            // Rounded down to the start of a page, so that four whole pages are spoiled.
            stream.Position = stream.Length / 2 / Page * Page;
            stream.Write(Enumerable.Repeat((byte)0xFF, 4 * Page).ToArray());
        }

        // Opening still works, since the start of the file is intact; the damage shows only when
        // the picture is read.
        using var damaged = new GameService(data.Folder, log: log);
        var answer = damaged.Get(picture);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, answer.Status);
        Assert.Equal("The database failed.", Encoding.UTF8.GetString(answer.Body));
        Assert.Contains($"The database {file} is damaged", log.ToString());
    }

    [Fact]
    public async Task A_slot_kept_from_before_the_limits_comes_back_whole_in_a_reply_of_several_zlib_blocks()
    {
        using var service = new GameService(data.Folder);
        var ann = await Guest.Join(service.Post, "ann");
        // Creates the row that the update below fills.
        await ann.Upload(0, new { Gold = 5 });
        // Each of these characters takes three bytes in UTF-8, so the slot is about 150,000 bytes
        // long.
        string name = new('蘆', 50_000);
        // Written past the service, whose limits would apply to an upload. The doubled braces
        // stand for single ones in the interpolated string.
        RunSql($"UPDATE slots SET image = CAST('{{\"Player_Name\":\"{name}\"}}' AS BLOB)");

        Assert.Equal(name, (string?)(await ann.Download(0))!["Player_Name"]);
    }

    [Theory]
    [InlineData("CAST(image AS TEXT)", true)]
    [InlineData("5", false)]
    [InlineData("'{\"Gold\":'", false)]
    public async Task A_slot_stored_as_something_else_is_answered_whole_or_as_empty(string stored, bool whole)
    {
        var log = new StringWriter();
        using var service = new GameService(data.Folder, log: log);
        var ann = await Guest.Join(service.Post, "ann");
        await ann.Upload(0, new { Gold = 5 });
        // The three cases are the same JSON stored as text instead of a blob, a number, and JSON
        // cut off in the middle. Only the first can still be read.
        RunSql($"UPDATE slots SET image = {stored}");

        // A slot that cannot be read comes back as no data in an OK answer, because Download would
        // throw on another status.
        Assert.Equal(whole ? 5 : null, (int?)(await ann.Download(0))?["Gold"]);
        // The log must speak up for the unreadable ones and keep quiet about the readable one.
        Assert.Equal(!whole, log.ToString().Contains("damaged copy of slot 0"));
    }

    [Theory]
    [InlineData("server.db-wal")]
    [InlineData("server.db-shm")]
    [InlineData("server.db")]
    public void A_database_that_cannot_be_opened_is_named_with_what_to_do(string folder)
    {
        // An empty file counts as a new database, so in the first two cases the fault lies with
        // the side file alone.
        if (folder != "server.db") File.WriteAllBytes(Path.Combine(data.Folder, "server.db"), []);
        // A folder in the place of a file cannot be opened as one, not even by a superuser, whom
        // file permissions would not stop.
        Directory.CreateDirectory(Path.Combine(data.Folder, folder));
        var error = Assert.ThrowsAny<IOException>(() => new GameService(data.Folder));
        Assert.Contains($"The database {Path.Combine(data.Folder, "server.db")} cannot be", error.Message);
        Assert.Contains("check that", error.Message);
    }

    [Fact]
    public async Task Exchange_codes_are_kept_as_hashes_and_wrong_ones_outlive_a_restart()
    {
        string code;
        Guest guesser;
        using (var service = new GameService(data.Folder))
        {
            var owner = await Guest.Join(service.Post, "owner");
            code = (string)(await owner.Ask("Get_ExChangeCode"))["Code"]!;
            guesser = await Guest.Join(service.Post, "guesser");
            // Ask throws on a bad status, so all ten wrong guesses are still answered normally;
            // only their number counts later.
            for (int guess = 0; guess < 10; guess++) await guesser.Ask("Set_ExChangeCode", new { Code = $"WRONG{guess}" });
        }
        // All files are searched, not just the database, and only after the service has closed
        // them.
        string stored = Encoding.Latin1.GetString([.. Directory.GetFiles(data.Folder).SelectMany(File.ReadAllBytes)]);
        Assert.DoesNotContain(code, stored, StringComparison.OrdinalIgnoreCase);
        // Nor its plain hash, from which a copy of the database would give the code back in hours: the hash is keyed.
        Assert.DoesNotContain(
            Encoding.Latin1.GetString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(code))), stored);
        // Only the owner may read or write the key; Windows has no such mode to ask for.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data.Folder, "exchange.key")));

        using var again = new GameService(data.Folder);
        guesser.Transport = again.Post;
        // The code is right this time, but the ten wrong guesses from before the restart still bar
        // this account.
        Assert.Equal(HttpStatusCode.TooManyRequests, await guesser.Try("Set_ExChangeCode", new { Code = code }));
        var moving = await Guest.Join(again.Post, "moving");
        // The code itself is still good for another account, so the refusal above was about the
        // guesser.
        Assert.Equal(0, (int)(await moving.Ask("Set_ExChangeCode", new { Code = code }))["ErrorNo"]!);
    }

    [Fact]
    public async Task One_server_holds_a_data_folder_at_a_time()
    {
        await using (var own = await Start())
        {
            var refused = await Assert.ThrowsAsync<IOException>(Start);
            Assert.Contains($"already running with the data folder {data.Folder}", refused.Message);
            // A bare service on the folder is refused too, so the claim does not depend on the
            // network side.
            Assert.Throws<IOException>(() => new GameService(data.Folder));
        }
        // Starts only because the first server gave up its claim when it was disposed.
        await using var after = await Start();
    }

    [Fact]
    public async Task A_refused_start_makes_nothing_in_the_folder()
    {
        // The folder is claimed with no server behind it, so whatever else is found there would
        // come from the refused start.
        using (new FolderClaim(data.Folder))
            Assert.Contains("already running", (await Assert.ThrowsAsync<IOException>(Start)).Message);
        // The lock file belongs to the claim; no database, certificate or key may have been added.
        Assert.Equal(["server.lock"], Directory.GetFileSystemEntries(data.Folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("server.lock", "is a folder")]
    [InlineData("server.pem", "The server's certificate {0} is damaged")]
    [InlineData("exchange.key", "The key of the exchange codes {0} is damaged")]
    [InlineData("read-only server.lock", "The lock file {0} cannot be opened for writing")]
    public async Task A_start_that_fails_says_which_file_and_what_to_do(string trouble, string message)
    {
        // Takes the last word, so "read-only server.lock" gives server.lock and a name without a
        // space gives itself.
        string file = Path.Combine(data.Folder, trouble.Split(' ')[^1]);
        switch (trouble)
        {
            case "server.lock":
                // The lock file's name is taken by a folder before the server first starts.
                Directory.CreateDirectory(file);
                break;
            case "read-only server.lock":
                // A file that not even the superuser may write, in place of the one that a server left behind.
                if (!File.Exists("/sys/kernel/address_bits")) return;
                // The link leads into the kernel's own file system; where that is missing, the
                // case ends without testing anything.
                File.CreateSymbolicLink(file, "/sys/kernel/address_bits");
                break;
            default:
                // A first start makes real files; cutting the last 20 bytes off one leaves it
                // present but incomplete.
                await (await Start()).DisposeAsync();
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..^20]);
                break;
        }
        var refused = await Assert.ThrowsAnyAsync<Exception>(Start);
        // The failure must be of the kind that the server counts as a fault in its setup.
        Assert.True(GameServer.IsSetupFault(refused));
        Assert.Contains(string.Format(message, file), refused.Message);
        // Needed besides the line above, because the message "is a folder" has no place for the
        // file's name.
        Assert.Contains(file, refused.Message);
    }

    [Fact]
    public void The_database_of_a_newer_server_is_refused()
    {
        // No service has run yet, so this creates the database, with nothing in it but a version
        // number higher than the server knows.
        RunSql("PRAGMA user_version = 99");
        Assert.Throws<InvalidDataException>(() => new GameService(data.Folder));
    }
}
