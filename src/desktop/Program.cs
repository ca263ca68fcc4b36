using System.CommandLine;
using Reedwater.Server;

namespace Reedwater.Desktop;

/// <summary>Reads the command line, and starts the game.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var begun = new Launch.HeadStart();
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves and settings.",
            DefaultValueFactory = _ => ServerOptions.UsualDataFolder,
        };
        var server = new Option<Uri>("--server")
        {
            Description = "The https address of a game server. Without it the game runs its own.",
            CustomParser = result =>
            {
                if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme == "https")
                    return address;
                result.AddError("--server takes an https address.");
                return null;
            },
        };
        var fingerprint =
            new Option<string>("--fingerprint") { Description = "The SHA-256 of that server's certificate, if it is self-signed." };
        var debug = new Option<bool>("--debug") { Description = "Write the debug log to standard error." };

        var command = new RootCommand("Reedwater (蘆江行), a martial-arts tale.") { data, server, fingerprint, debug };
        command.SetAction(line =>
        {
            try
            {
                new Launch(line.GetRequiredValue(data), line.GetValue(server), line.GetValue(fingerprint), line.GetValue(debug), begun).Play();
                return 0;
            }
            catch (CannotStartException error)
            {
                return Refuse(error.Message);
            }
            catch (Exception error) when (MissingLibrary(error) is { } missing)
            {
                return Refuse($"A library that the game needs cannot be loaded: {FirstReason(missing)}");
            }
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Says why the game cannot start, on the terminal, and on Windows and macOS in a message box too, since there the game is
    /// mostly started from the desktop, which shows no terminal.
    /// </summary>
    static unsafe int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        try
        {
            if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
                SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Reedwater", reason, null);
        }
        catch (DllNotFoundException)
        {
            // The missing library was SDL's own.
        }
        return 1;
    }

    /// <summary>A system library that is not installed, as it shows at the first call into a library that needs it.</summary>
    static DllNotFoundException? MissingLibrary(Exception error) =>
        error as DllNotFoundException ?? (error.InnerException is { } cause ? MissingLibrary(cause) : null);

    /// <summary>The runtime tells of every place it looked, one to a line, below a line of advice; the first place says enough.</summary>
    static string FirstReason(DllNotFoundException missing) =>
        missing.Message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) is [_, var first, ..]
            ? first
            : missing.Message;
}
