/*
 * Builds the "serve" and "grant" commands, each from option objects that its action later uses as
 * keys to read the parsed values. Validators run while the line is parsed, and an action runs only
 * if they found no error. Serve starts a GameServer and holds it until the cancellation token
 * fires; Grant opens the Store itself, makes one write and ends. Both actions run inside Report,
 * which turns their outcome into the exit code.
 */
using System.CommandLine;
using System.Net;

namespace Reedwater.Server;

/// <summary>The operator's two commands.</summary>
static class CommandLine
{
    public static Command Serve()
    {
        var data = DataFolder();
        var port = Number("--port", "The port; 0 takes any free one.", 0, IPEndPoint.MaxPort);
        port.DefaultValueFactory = _ => ServerOptions.UsualPort;
        var listen = new Option<string>("--listen") { Description = "The IP address; 0.0.0.0 opens the server to other machines." };
        listen.DefaultValueFactory = _ => IPAddress.Loopback.ToString();
        // Tests the text during parsing, so that IPAddress.Parse in the action only meets text
        // that can be parsed.
        listen.Validators.Add(result =>
        {
            if (!IPAddress.TryParse(result.GetValueOrDefault<string>(), out _)) result.AddError("--listen takes an IP address.");
        });
        // Has no default, as --key has none: left out, it reaches ServerOptions as null.
        var certificate = new Option<string>("--certificate") { Description = "A PEM or PFX file. Without it: a self-signed one." };
        var key = new Option<string>("--key") { Description = "The PEM certificate's private key, if it has a file of its own." };
        var country = new Option<string>("--country") { Description = "The two-letter country code that players are shown with." };
        country.DefaultValueFactory = _ => ServerOptions.MachineCountry;
        // The range binds only what is typed; the default comes from Limits and has no token for
        // Number's validator to look at.
        var accounts = Number("--accounts-per-hour", "New accounts that one network address may make in an hour.", 1, 1_000_000);
        accounts.DefaultValueFactory = _ => Limits.NewAccountsPerHour;
        var connections = Number("--connections", "Connections served at once; fewer if the process may open too few files.", 1, 1_000_000);
        connections.DefaultValueFactory = _ => Limits.Connections;
        var perAddress = Number("--connections-per-address", "Connections served at once from one network address.", 1, 1_000_000);
        perAddress.DefaultValueFactory = _ => Limits.ConnectionsPerAddress;

        // An option is parsed only if it is listed here, and has an effect only if the action
        // reads it too.
        var command = new Command("serve", "Run the server until it is interrupted.")
        {
            data, port, listen, certificate, key, country, accounts, connections, perAddress,
        };
        command.SetAction((line, interrupted) => Report(async () =>
        {
            // Disposed asynchronously when the wait below ends, before Report returns 0.
            await using var server = await GameServer.StartAsync(new ServerOptions(line.GetRequiredValue(data))
            {
                Address = IPAddress.Parse(line.GetRequiredValue(listen)),
                Port = line.GetValue(port) ?? ServerOptions.UsualPort,
                CertificateFile = line.GetValue(certificate),
                KeyFile = line.GetValue(key),
                Country = line.GetRequiredValue(country),
                NewAccountsPerHour = line.GetValue(accounts) ?? Limits.NewAccountsPerHour,
                Connections = line.GetValue(connections) ?? Limits.Connections,
                ConnectionsPerAddress = line.GetValue(perAddress) ?? Limits.ConnectionsPerAddress,
            });
            Console.WriteLine($"Listening on {server.Address}");
            // HttpTransport can be given a certificate's SHA-256 fingerprint to accept a server
            // that fails the ordinary check, as one with a self-signed certificate does.
            Console.WriteLine($"Certificate fingerprint (SHA-256): {server.Fingerprint}");
            // The token is cancelled when the process is interrupted. With throwing suppressed,
            // that ends the wait as a normal return, so the command exits with 0 and not with a
            // cancellation error.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }));
        return command;
    }

    public static Command Grant()
    {
        var data = DataFolder();
        // Stays null when left out, which leaves the choice of account to Grant.
        var account = Number("--account", "The account's number. Not needed when there is only one.", 1, int.MaxValue);
        // Nullable for three cases: left out gives null, a bare --admin gives true, and "--admin
        // false" gives false. The next two options work the same way.
        var admin = new Option<bool?>("--admin") { Description = "Administrator mode; 'false' takes it away." };
        var saveAnywhere = new Option<bool?>("--save-anywhere") { Description = "Saving from the bag; 'false' takes it away." };
        var removeAds = new Option<bool?>("--remove-ads") { Description = "No ads; 'false' brings them back." };
        var days = Number("--booster-days", "Days to add to the experience booster.", 1, 36_500);
        var gold = Number("--gold", "Gold that waits for the hero in --slot.", 1, Limits.PendingGold);
        var slot = Number("--slot", "The save slot that gets --gold; the first slot is 0.", 0, Limits.LastSlot);

        var command = new Command("grant", "Give an account privileges or gold, and show what it has.")
        {
            data, account, admin, saveAnywhere, removeAds, days, gold, slot,
        };
        command.SetAction((line, _) => Report(async () =>
        {
            string folder = line.GetRequiredValue(data);
            // Stops a mistyped --data before a Store is opened on that folder.
            if (!File.Exists(Store.FileIn(folder))) throw new FileNotFoundException($"There is no server data in {folder}.");
            using var store = new Store(folder);
            // Days and gold must be at least 1 when typed, so 0 can only mean that the option was
            // left out. A slot left out is the same as --slot 0, the first one.
            var grant = new Grant
            {
                Account = line.GetValue(account),
                Admin = line.GetValue(admin),
                SaveAnywhere = line.GetValue(saveAnywhere),
                RemoveAds = line.GetValue(removeAds),
                BoosterDays = line.GetValue(days) ?? 0,
                Gold = line.GetValue(gold) ?? 0,
                Slot = line.GetValue(slot) ?? 0,
            };
            // The line is what Apply returns, and is printed only after the write has completed.
            // GameService.Grant does the same write through a running service's store.
            Console.WriteLine(await store.Write(database => grant.Apply(database, TimeProvider.System)));
        }));
        return command;
    }

    /// <summary>
    /// Makes a new option for each command, and the action must read with that same object. The
    /// default lets GetRequiredValue succeed without --data.
    /// </summary>
    static Option<string> DataFolder() => new("--data")
    {
        Description = "The data folder.",
        DefaultValueFactory = _ => ServerOptions.UsualDataFolder,
    };

    /// <summary>
    /// Both bounds are allowed. The value is nullable so that an option without a default reads as
    /// null, not 0, when it is left out.
    /// </summary>
    static Option<int?> Number(string name, string description, int least, int most)
    {
        var option = new Option<int?>(name) { Description = description };
        option.Validators.Add(result =>
        {
            // With --port 65536 the number is above 65535, so the error reads "--port takes a
            // number from 0 to 65535." Text that is no integer, such as "abc", passes here and is
            // left to the parser's own conversion error.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int number) && (number < least || number > most))
                result.AddError($"{name} takes a number from {least} to {most}.");
        });
        return option;
    }

    /// <summary>What the operator can put right ends in one sentence instead of a stack trace.</summary>
    static async Task<int> Report(Func<Task> work)
    {
        try
        {
            // Awaited inside the try, so that failures after the work's first await are caught
            // too.
            await work();
            return 0;
        }
        catch (Exception error) when (error is Refusal || GameServer.IsSetupFault(error))
        {
            // Goes to standard error, which keeps standard output for the results. An exception
            // that the filter does not name leaves this method uncaught.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
