/*
 * Turns the program's arguments into a RunOptions and passes it to the launch function, whose
 * result becomes the exit code. Run builds the command tree through Commands and parses; the
 * custom parsers check values at that point and report bad ones as parse errors. Any error ends
 * the run before a game is made. Otherwise the chosen command's action makes its game, and Read
 * gathers the shared options around it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Content;

namespace Morvelle.App;

/// <summary>The program's commands and options, and their help.</summary>
internal sealed class CommandLine
{
    /// <summary>
    /// Both limits are inclusive and apply to each side on its own; the error message quotes them
    /// too.
    /// </summary>
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    private readonly Option<string> dataFolder = Shared<string>(
        "--data-dir", "DIR", "Where progress and settings are kept. By default, in your user's data folder.", ParsePath);

    /// <summary>
    /// Nullable, so that a missing seed stays distinct from 0, which is a valid one.
    /// </summary>
    private readonly Option<int?> seed = Shared<int?>(
        "--seed", "N", "One seed and one input give one game. By default, a new seed each run.",
        result => ParseNumber(result, "--seed", int.MinValue, int.MaxValue));

    private readonly Option<Vector2?> size = Shared<Vector2?>(
        "--size", "WxH", "The window's size. By default 540x960, and 1280x720 for the showcase.", ParseSize);

    /// <summary>
    /// A plain flag without a value to check, so it is not made by Shared but must set Recursive
    /// itself.
    /// </summary>
    private readonly Option<bool> verbose =
        new("--verbose") { Description = "A development run: the diagnostic log stays on.", Recursive = true };

    private readonly Option<int?> frames = Shared<int?>(
        "--frames", "N", "Draw N frames of 1/60 s as fast as possible, then save and exit; non-zero after any exception.",
        result => ParseNumber(result, "--frames", 1, int.MaxValue));

    private readonly Option<string> screenshot = Shared<string>(
        "--screenshot", "FILE", "Write the last frame to a PNG file.", ParsePath);

    /// <summary>
    /// Not recursive, unlike the other options: it is not accepted after the showcase command, and
    /// only the root action reads it.
    /// </summary>
    private readonly Option<Uri> crossPromotion = new("--cross-promotion")
    {
        HelpName = "URL",
        Description = "Show house ads in the coin game, from the data file at this web address.",
        CustomParser = ParseAddress,
    };

    private readonly Argument<int?> template = new("N")
    {
        Description = $"The template to start on, 1 to {Game.TemplateCount}. By default, the introduction.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result => ParseNumber(result, "showcase", 1, Game.TemplateCount),
    };

    /// <summary>Hands what the arguments ask for to <paramref name="launch"/>, and gives the exit code.</summary>
    public static int Run(string[] arguments, Func<RunOptions, int> launch)
    {
        // Without a response file replacer, an argument that starts with @ is taken as typed
        // instead of being expanded from a file.
        var parsed = new CommandLine().Commands(launch).Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });

        // Only the first error is printed, even when several values are bad.
        Console.Error.WriteLine($"{error.Message} Run with --help to see the options.");
        return ExitCode.BadOption;
    }

    private RootCommand Commands(Func<RunOptions, int> launch)
    {
        var showcase = new Command("showcase", "Browse and play the sixteen puzzle templates.") { template };
        // The lambda runs on Invoke, not while the tree is built, so no game is made for a command
        // that was not chosen.
        showcase.SetAction(parsed => launch(Read(
            parsed, Game.Showcase(parsed.GetValue(template)), Rehearsals.OfShowcase, Rehearsals.WhileShowcaseBuilds)));

        // An option is recognised only if it is listed here. The shared ones reach the showcase as
        // well, because they are recursive.
        var root = new RootCommand($"{Game.Title}, a coin-stack puzzle.")
        {
            dataFolder, seed, size, verbose, frames, screenshot, crossPromotion, showcase,
        };
        // Runs when no subcommand is named; the coin game has no warm-ups.
        root.SetAction(parsed => launch(Read(parsed, Game.Coins(parsed.GetValue(crossPromotion)), Rehearsals.OfCoinGame, [])));
        return root;
    }

    /// <summary>
    /// Passes missing options on as null, or false for verbose, and fills in no defaults. The
    /// arguments go by position, and rehearsals and warm-ups have the same type, so the compiler
    /// would not notice a swap.
    /// </summary>
    private RunOptions Read(
        ParseResult parsed, WorldOptions game, IEnumerable<Func<Faults>> rehearsals, IEnumerable<Func<Faults>> warmUps) => new(
        game,
        rehearsals,
        warmUps,
        parsed.GetValue(dataFolder),
        parsed.GetValue(seed),
        parsed.GetValue(size),
        parsed.GetValue(verbose),
        parsed.GetValue(frames),
        parsed.GetValue(screenshot));

    private static Option<T> Shared<T>(string name, string valueName, string description, Func<ArgumentResult, T?> parse) =>
        new(name) { HelpName = valueName, Description = description, CustomParser = parse, Recursive = true };

    /// <summary>
    /// Both ends are inclusive. Text that is no number or overflows an int, such as 3000000000, is
    /// refused like one out of range. The null returned then never reaches the launch, because Run
    /// stops at the added error.
    /// </summary>
    private static int? ParseNumber(ArgumentResult result, string name, int least, int most)
    {
        var text = result.Tokens[0].Value;
        if (int.TryParse(text, out var number) && number >= least && number <= most)
            return number;

        result.AddError($"{name} takes a whole number from {least} to {most}, not '{text}'.");
        return null;
    }

    private static Vector2? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Needs exactly two parts: 540x960 gives 540 and 960, while 540x960x2 has three parts and
        // 540x has an empty side, so both are refused.
        if (text.Split('x', 'X') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height))
            return new(width, height);

        result.AddError($"--size takes two sides from {SmallestSide} to {LargestSide}, such as 540x960, not '{text}'.");
        return null;

        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
    }

    private static Uri? ParseAddress(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        result.AddError($"--cross-promotion takes an http or https address, not '{text}'.");
        return null;
    }

    private static string? ParsePath(ArgumentResult result)
    {
        // An option in the place of a forgotten path would otherwise become a file's name.
        var text = result.Tokens[0].Value;
        // Made absolute against the current directory at parse time, so a later change of
        // directory does not move it. A name that does start with two hyphens can be given as
        // ./--name.
        if (!string.IsNullOrWhiteSpace(text) && !text.StartsWith("--", StringComparison.Ordinal))
            return Path.GetFullPath(text);

        result.AddError($"A path is needed in place of '{text}'.");
        return null;
    }
}
