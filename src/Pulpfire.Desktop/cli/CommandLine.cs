/*
 * Turns the argument list into a CommandLineResult: options to run with, a text to print, or an
 * error with its exit code. Parse walks the arguments from left to right, and each option it
 * accepts replaces the immutable options record with a changed copy. Small helpers read the values
 * and return null for a bad one, which Parse turns into an error that ends the walk. Rules that
 * involve several options or the scene names wait for Check, which runs once the whole line has
 * been read.
 */
using System.Globalization;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>Reads the desktop game's command line; bad arguments come back as a message, never as an exception.</summary>
public static class CommandLine
{
    /// <summary>
    /// The exit code CommandLineResult.Error gives, apart from the 1 that BackupCommand returns for
    /// a transfer that failed.
    /// </summary>
    public const int BadArguments = 2;

    /// <summary>
    /// Written by hand, separately from the switch in Parse, so a new or changed option has to be
    /// edited in both places.
    /// </summary>
    public const string Usage =
        """
        Usage: Pulpfire.Desktop [options]

          --help             show this text
          --version          print the game's version and exit
          --data-dir DIR     keep progress and the log in DIR
          --scene NAME       start at the named scene
          --seed N           seed the game's random numbers with N
          --frames N         run N frames with a fixed 1/60 s step as fast as they go, then exit
          --screenshot FILE  with --frames: save the window as a PNG to FILE after the last frame
          --stats            at exit, print the frame count, the median and 95th-percentile frame
                             times in ms (the work of a frame, not the wait for the next one) and
                             the average numbers of textured quads and draw calls per frame, and
                             the frames after the first that took longer than 16.7 ms
          --frame-times FILE at exit, write each frame's number, time in ms, quads, draw calls and
                             garbage collections so far (of generations 0, 1 and 2) to FILE
          --demo             run as a demo
          --window WxH       open the window at W by H pixels (default: as last left, else 540x960)
          --tap NAME@F       press the shown object named NAME at frame F (repeatable), for screenshots;
                     NAME may be a path such as DailyRewardPanel/Close
          --verbose          also print the game's own log lines (they always go to pulpfire.log)
          --export FILE      save the whole progress to FILE and exit (the game must not be running)
          --import FILE      replace the progress with the one saved in FILE and exit; the progress
                             it replaces is first saved beside the store
          --ads PROFILE      how the simulated ad network behaves: always (every ad fills), never
                             (no ad fills) or flaky (slow, failing, expiring); default: settings.json
          --difficulty-report
                             play every level headlessly with seeded players and print the
                             difficulty table, then exit (no window)
          --sort-report      measure every sort-puzzle level and print the level curve of the colour
                             sort and the fruit sort, block by block, then exit (no window)
          --sound-report     measure every clip with the loudness meter and print it against its
                             target, its peak against the limiter and its energy over 8 kHz and
                             under 150 Hz, then exit (no window)
          --write-sort-levels FILE
                             make the colour sort's stored levels from their seeds, write them to
                             FILE (the game's ColorSortLevels.txt) and exit (no window)
          --icons DIR        draw the game's icon into DIR as the systems take it (pulpfire.png,
                             pulpfire.ico, pulpfire.icns), then exit (no window)
        """;

    /// <summary>The usage, then each scene <c>--scene</c> takes with what a player sees there.</summary>
    public static string Help(IReadOnlyList<(string Name, string Shows)> scenes)
    {
        // The longest name plus two spaces, so the descriptions line up: with names of 4 and 9
        // letters the column is 11 wide. Max throws on an empty sequence, so at least one scene
        // must be passed.
        var width = scenes.Max(s => s.Name.Length) + 2;
        var lines = scenes.Select(s => "  " + s.Name.PadRight(width) + s.Shows);
        return Usage + "\n\nScenes for --scene:\n" + string.Join("\n", lines);
    }

    /// <summary>
    /// The first argument that ends the walk decides the result: "--help --nonsense" shows the
    /// help, while "--nonsense --help" is an error. An option given twice keeps its last value,
    /// except --tap, which adds to a list.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args, IReadOnlyList<(string Name, string Shows)> scenes)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Gives the text after "=" if there was one, else takes the next argument and moves i
            // on, so the loop does not read it again as an option. Because of that step a case
            // must call it only once. It is null when the arguments have run out.
            string? Value()
            {
                if (inlineValue is not null)
                {
                    return inlineValue;
                }
                return i + 1 < args.Count ? args[++i] : null;
            }

            switch (name)
            {
                case "--help" or "-h":
                    return CommandLineResult.Help(Help(scenes));
                case "--version":
                    return CommandLineResult.Help(GameVersion.Title);
                case "--demo":
                    options = options with { Demo = true };
                    break;
                case "--stats":
                    options = options with { Stats = true };
                    break;
                case "--frame-times":
                    // The length pattern refuses both null, when nothing follows the option, and
                    // the empty text that "--frame-times=" gives. The other options that take a
                    // file, folder or scene name use the same test.
                    if (Value() is not { Length: > 0 } times)
                    {
                        return CommandLineResult.Error("--frame-times needs a file name.");
                    }
                    options = options with { FrameTimes = times };
                    break;
                case "--verbose":
                    options = options with { Verbose = true };
                    break;
                case "--export":
                    if (Value() is not { Length: > 0 } exportFile)
                    {
                        return CommandLineResult.Error("--export needs a file name.");
                    }
                    options = options with { Export = exportFile };
                    break;
                case "--import":
                    if (Value() is not { Length: > 0 } importFile)
                    {
                        return CommandLineResult.Error("--import needs a file name.");
                    }
                    options = options with { Import = importFile };
                    break;
                case "--icons":
                    if (Value() is not { Length: > 0 } iconFolder)
                    {
                        return CommandLineResult.Error("--icons needs a folder.");
                    }
                    options = options with { Icons = iconFolder };
                    break;
                case "--difficulty-report":
                    options = options with { DifficultyReport = true };
                    break;
                case "--sort-report":
                    options = options with { SortReport = true };
                    break;
                case "--sound-report":
                    options = options with { SoundReport = true };
                    break;
                case "--write-sort-levels":
                    if (Value() is not { Length: > 0 } levelsFile)
                    {
                        return CommandLineResult.Error("--write-sort-levels needs a file name.");
                    }
                    options = options with { WriteSortLevels = levelsFile };
                    break;
                case "--data-dir":
                    if (Value() is not { Length: > 0 } dir)
                    {
                        return CommandLineResult.Error("--data-dir needs a folder.");
                    }
                    options = options with { DataDir = dir };
                    break;
                case "--scene":
                    if (Value() is not { Length: > 0 } scene)
                    {
                        return CommandLineResult.Error("--scene needs a scene name.");
                    }
                    options = options with { Scene = scene };
                    break;
                case "--screenshot":
                    if (Value() is not { Length: > 0 } file)
                    {
                        return CommandLineResult.Error("--screenshot needs a file name.");
                    }
                    options = options with { Screenshot = file };
                    break;
                case "--seed":
                    // A leading sign is allowed, so "--seed -5" works; TryParse returns false for
                    // a missing value, for spaces or separators, and for a number outside the
                    // range of int.
                    if (!int.TryParse(Value(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    {
                        return CommandLineResult.Error("--seed needs a whole number.");
                    }
                    options = options with { Seed = seed };
                    break;
                case "--frames":
                    if (Count(Value()) is not { } frames)
                    {
                        return CommandLineResult.Error("--frames needs a whole number of at least 1.");
                    }
                    options = options with { Frames = frames };
                    break;
                case "--window":
                    if (WindowSize(Value()) is not { } size)
                    {
                        return CommandLineResult.Error("--window needs a size such as 720x1280, each side from 100 to 8000.");
                    }
                    options = options with { Window = size };
                    break;
                case "--tap":
                    if (Tap(Value()) is not { } tap)
                    {
                        return CommandLineResult.Error("--tap needs an object name and a frame, such as Settings@120.");
                    }
                    // Builds a new list from the earlier taps and this one, so repeated --tap
                    // options stay in the order they were given.
                    options = options with { Taps = [.. options.Taps, tap] };
                    break;
                case "--ads":
                    // Either half can fail: no value at all, or a name for which AdProfile.Named
                    // has no profile.
                    if (Value() is not { } profileName || AdProfile.Named(profileName) is not { } profile)
                    {
                        return CommandLineResult.Error("--ads needs a profile: always, never or flaky.");
                    }
                    options = options with { Ads = profile };
                    break;
                case "--bare-quads":
                    if (Count(Value()) is not { } quads)
                    {
                        return CommandLineResult.Error("--bare-quads needs a whole number of at least 1.");
                    }
                    options = options with { BareQuads = quads };
                    break;
                default:
                    // No value has been taken on this path, so args[i] is still the argument as
                    // typed, with any "=value" part.
                    return CommandLineResult.Error("Unknown option: " + args[i]);
            }
        }
        // Checking after the loop makes the order of the options irrelevant: --screenshot may
        // stand before the --frames it needs.
        return Check(options, [.. scenes.Select(s => s.Name)]);
    }

    /// <summary>
    /// Splits at the last "@", so a name may hold one itself: "Shop@2@30" is the object "Shop@2" at
    /// frame 30. Null text or no "@" gives -1 and an "@" in front gives 0; both fail the test
    /// before the text is sliced.
    /// </summary>
    private static (string Name, int Frame)? Tap(string? text)
    {
        var at = text?.LastIndexOf('@') ?? -1;
        return at > 0 && Count(text![(at + 1)..]) is { } frame ? (text[..at], frame) : null;
    }

    /// <summary>
    /// Needs exactly two parts of plain digits: "720x1280" gives (720, 1280), while "720", "1x2x3"
    /// and "-720x1280" give null, as does a missing value. WindowFit.IsSide decides the range, so
    /// the limits named in Parse's error text have to follow it.
    /// </summary>
    private static (int Width, int Height)? WindowSize(string? text)
    {
        var parts = text?.Split('x', 'X');
        return parts is [var w, var h]
            && int.TryParse(w, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var width)
            && int.TryParse(h, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var height)
            && WindowFit.IsSide(width) && WindowFit.IsSide(height)
            ? (width, height)
            : null;
    }

    /// <summary>
    /// Each option is valid by itself by now; here they are tested against each other and the scene
    /// list, and the first broken rule is the one reported.
    /// </summary>
    private static CommandLineResult Check(DesktopOptions options, List<string> sceneNames)
    {
        if (options.Screenshot is not null && options.Frames is null)
        {
            return CommandLineResult.Error("--screenshot needs --frames N to know when to take it.");
        }
        // The name must match exactly, including upper and lower case.
        if (options.Scene is { } scene && !sceneNames.Contains(scene))
        {
            return CommandLineResult.Error("Unknown scene: " + scene + ". The scenes are: " + string.Join(", ", sceneNames) + ".");
        }
        // Without --frames the comparison with null is false, so no tap counts as late. When none
        // is late, FirstOrDefault gives a default tuple whose Name is null, which the pattern
        // rejects. With --frames 100 a tap at frame 100 passes and one at 101 is refused.
        if (options.Taps.FirstOrDefault(t => t.Frame > options.Frames) is { Name: { } late } tap)
        {
            return CommandLineResult.Error("--tap " + late + "@" + tap.Frame + " comes after the last frame of --frames " + options.Frames + ".");
        }
        // Has to come before the next rule, whose message names one option and relies on the other
        // being absent.
        if (options.Export is not null && options.Import is not null)
        {
            return CommandLineResult.Error("--export and --import cannot run together.");
        }
        // A backup works on the store alone: it opens no window and plays nothing.
        if ((options.Export ?? options.Import) is not null && (options.IsCountedRun || options.Scene is not null || options.Taps.Count > 0 || options.Demo || options.BareQuads is not null))
        {
            // Screenshot is not in the condition because it was refused above without Frames, and
            // Frames makes IsCountedRun true.
            return CommandLineResult.Error((options.Export is null ? "--import" : "--export") + " runs on its own, with --data-dir at most.");
        }
        return CommandLineResult.Run(options);
    }

    /// <summary>
    /// Cuts at the first "=", so "--export=a=b" gives "--export" and "a=b". The position must be
    /// above 2, which leaves at least one character after the dashes. "--seed=" gives an empty
    /// value, not null, so Value does not go on to take the next argument. Anything without the two
    /// dashes, such as "-h", comes back whole.
    /// </summary>
    private static (string Name, string? Value) Split(string arg)
    {
        var equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    /// <summary>
    /// Plain digits only, from 1 to the largest int: null, "0", "+5", " 5" and "2147483648" all
    /// give null. Shared by --frames, --bare-quads and the frame of a --tap.
    /// </summary>
    private static int? Count(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 ? n : null;
}
