/*
 * Runs the subcommand named in the arguments; its result becomes the exit code.
 */
using System.CommandLine;
using Reedwater.Server;

return await new RootCommand("The Reedwater game server.") { CommandLine.Serve(), CommandLine.Grant() }.Parse(args).InvokeAsync();
