/*
 * Declares the shared command-line options, runs the command they belong to and gathers their
 * values into LaunchOptions. The constructor adds the options to a command, Run parses and invokes
 * it, and the command's action can call Read on the parse result. Bad values are caught while
 * parsing and end with exit code 2; a StartupException from the action ends with 1.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Dwellmend.Desktop;

/// <summary>The command-line options that the game and the playtest tool have in common.</summary>
public sealed class SharedOptions
{
    readonly Option<string> dataFolder = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where the game is saved.",
        CustomParser = result => Checked(result, text => text.Trim().Length > 0, "a folder"),
    };
    readonly Option<bool> offline = new("--offline") { Description = "Report no network." };
    readonly Option<bool> verbose = new("--verbose") { Description = "Write the game's log to standard error and the log file." };

    readonly Option<string> server = new("--server")
    {
        HelpName = "URL",
        Description = "Another game-management server (scheme and host).",
        CustomParser = result => Checked(result, text => WebAddress.Parse(text) is not null, "an http or https address"),
    };

    readonly Option<string> settings = new("--settings")
    {
        HelpName = "FILE",
        Description = "The local server's remote settings: one JSON object of key and value.",
        CustomParser = result => Checked(result, File.Exists, "a file that exists"),
    };

    public SharedOptions(Command command)
    {
        foreach (var option in (Option[])[dataFolder, server, settings, offline, verbose])
            command.Options.Add(option);
    }

    /// <summary>Runs a command line. What is wrong with it, or keeps the game from starting, is said in one sentence.</summary>
    public static int Run(RootCommand command, string[] arguments, Action<string>? alsoTell = null)
    {
        // With no replacer, an argument that starts with @ is taken literally instead of being
        // expanded from a file.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is told. A blank --data-dir of one space gives "' ' is not a folder
        // (see --help).", the full stop having moved behind the hint.
        if (parsed.Action is ParseErrorAction)
            return Refuse($"{parsed.Errors[0].Message.TrimEnd('.')} (see --help).", exitCode: 2);

        try
        {
            // The library's own handler would swallow the StartupException before the catch below.
            // Other exceptions go on to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message, exitCode: 1);
        }

        int Refuse(string sentence, int exitCode)
        {
            Console.Error.WriteLine(sentence);
            alsoTell?.Invoke(sentence);
            return exitCode;
        }
    }

    /// <summary>
    /// The default folder is asked for only when --data-dir was not given.
    /// </summary>
    public LaunchOptions Read(ParseResult parsed, Func<string> defaultDataFolder) => new()
    {
        DataFolder = parsed.GetValue(dataFolder) ?? defaultDataFolder(),
        ServerUrl = parsed.GetValue(server),
        SettingsFile = parsed.GetValue(settings),
        Offline = parsed.GetValue(offline),
        Verbose = parsed.GetValue(verbose),
    };

    /// <summary>
    /// A failed check throws nothing: it records an error on the result, which makes Run refuse
    /// before the action starts. The text is returned either way.
    /// </summary>
    static string Checked(ArgumentResult result, Func<string, bool> isValid, string wanted)
    {
        var text = result.Tokens[0].Value;
        if (!isValid(text))
            result.AddError($"'{text}' is not {wanted}.");
        return text;
    }
}
