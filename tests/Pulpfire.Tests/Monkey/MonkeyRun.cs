using System.Numerics;
using Pulpfire.Backup;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Monkey;

/// <summary>
/// Plays the game as a monkey would, headless: seeded random taps, held presses and drags at random places
/// and on the controls shown, random keys, and random gamepad buttons and stick leans, for a number of frames, following the game across scene
/// changes (a quit starts it again). It notes every fault logged or thrown, a state left stuck (no control
/// taking a press for 30 s of presses, or time stopped that long with no control shown), a negative balance, and
/// progress that its own backup would not bring back.
/// </summary>
internal sealed class MonkeyRun
{
    private const int StuckFrames = 30 * 60;
    private static readonly Key[] _keys = Enum.GetValues<Key>();
    private static readonly PadButton[] _padButtons = Enum.GetValues<PadButton>();
    private static readonly string[] _balances = [Keys.TotalCoins, Keys.Diamonds, Keys.PandaGems, Keys.Heart, Keys.ExtraTube];

    private readonly int _seed;
    private readonly string _startScene;
    private readonly Random _random;
    private readonly List<MonkeyFinding> _findings = [];
    private HeadlessRun _run = null!;
    private int _frame;
    /// <summary>Per scene, the frames spent in it since a control there last took a press (a scene left by Esc stays counted).</summary>
    private readonly Dictionary<string, int> _untaken = [];
    private int _stoppedSince = -1;
    private bool _wasHolding;
    private PadButton? _padHeld;

    public MonkeyRun(int seed, string startScene)
    {
        _seed = seed;
        _startScene = startScene;
        _random = new Random(seed);
    }

    public string StartScene => _startScene;

    public int Presses { get; private set; }

    public int KeyPresses { get; private set; }

    /// <summary>Gamepad buttons pressed and stick leans, together.</summary>
    public int PadPresses { get; private set; }

    public int Frames => _frame;

    public int SceneChanges { get; private set; }

    public int Restarts { get; private set; }

    public IReadOnlyList<MonkeyFinding> Findings => _findings;

    public void Play(int frames)
    {
        Start();
        try
        {
            while (_frame < frames && _findings.Count < 20)
            {
                Act();
                Step();
                Check();
                if (_run.Game.QuitRequested)
                {
                    Restarts++;
                    Finish();
                    Start();
                }
            }
        }
        finally
        {
            Finish();
        }
    }

    private void Start()
    {
        _run = new HeadlessRun(AllScenes.Catalog(), _startScene, seed: _seed + Restarts);
        _run.Log.LineWritten += line =>
        {
            if (line.StartsWith("Error in ", StringComparison.Ordinal))
            {
                Note(line);
            }
        };
        _run.Game.Scenes.SceneOpened += _ => SceneChanges++;
        _stoppedSince = -1;
        _padHeld = null;
    }

    /// <summary>About one action in eight frames: mostly taps, on a shown control or anywhere; some holds, drags, keys and the gamepad.</summary>
    private void Act()
    {
        var input = _run.Game.Input;
        if (_wasHolding)
        {
            if (_random.Next(12) == 0)
            {
                input.FeedPress(false, input.PressPosition);
                _wasHolding = false;
            }
            else if (_random.Next(3) == 0)
            {
                input.FeedPress(true, input.PressPosition + new Vector2(_random.Next(-40, 41), _random.Next(-40, 41)));
            }
            return;
        }
        if (_random.Next(8) != 0)
        {
            return;
        }
        var roll = _random.Next(100);
        if (roll < 12)
        {
            Pad(input);
            return;
        }
        if (roll < 30)
        {
            var key = _keys[_random.Next(_keys.Length)];
            input.FeedKey(key, true);
            input.FeedKey(key, false);
            KeyPresses++;
            return;
        }
        var point = roll < 70 && ShownControl() is { } control ? control : AnyPoint();
        Presses++;
        input.FeedPress(true, point);
        if (roll < 90)
        {
            input.FeedPress(false, point);
        }
        else
        {
            _wasHolding = true;
        }
    }

    /// <summary>
    /// A gamepad's hands: a button pressed and let go (or held until the pad is next touched), or the stick
    /// leant anywhere, often far enough to stand for an arrow, and left there until it is moved again.
    /// </summary>
    private void Pad(InputState input)
    {
        PadPresses++;
        if (_padHeld is { } held)
        {
            input.FeedPad(held, false);
            _padHeld = null;
        }
        if (_random.Next(3) == 0)
        {
            input.FeedPadStick(_random.Next(3) == 0 ? Vector2.Zero : new Vector2((float)((_random.NextDouble() * 2) - 1), (float)((_random.NextDouble() * 2) - 1)));
            return;
        }
        var button = _padButtons[_random.Next(_padButtons.Length)];
        input.FeedPad(button, true);
        if (_random.Next(5) == 0)
        {
            _padHeld = button;
        }
        else
        {
            input.FeedPad(button, false);
        }
    }

    /// <summary>The centre of a random control a press there would reach: shown, pressable, and not covered by anything.</summary>
    private Vector2? ShownControl()
    {
        var buttons = _run.Scene.AllObjects()
            .Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is { Interactable: true, ListenerCount: > 0 } && Reaches(o))
            .ToList();
        return buttons.Count == 0 ? null : buttons[_random.Next(buttons.Count)].Position;
    }

    private bool Reaches(SceneObject control)
    {
        for (var hit = _run.Game.Presses.ElementAt(control.Position)?.Owner; hit is not null; hit = hit.Parent)
        {
            if (hit == control)
            {
                return true;
            }
        }
        return false;
    }

    private Vector2 AnyPoint() => new((float)(_random.NextDouble() - 0.5) * View.Width, (float)(_random.NextDouble() - 0.5) * View.Height);

    private void Step()
    {
        try
        {
            _run.Step();
        }
        catch (Exception e)
        {
            Note("the frame threw " + e.GetType().Name + ": " + e.Message + " at " + e.StackTrace?.Split('\n').FirstOrDefault()?.Trim());
            Restarts++;
            Finish();
            Start();
        }
        _frame++;
    }

    private void Check()
    {
        var scene = _run.Scene.Name;
        var untaken = _run.Game.Presses.Selected is not null ? 0 : _untaken.GetValueOrDefault(scene) + 1;
        _untaken[scene] = untaken;
        if (untaken == StuckFrames)
        {
            Note("no control took a press for 30 s of presses");
        }
        if (_run.Game.Time.Scale == 0)
        {
            _stoppedSince = _stoppedSince < 0 ? _frame : _stoppedSince;
            if (_frame - _stoppedSince == StuckFrames && ShownControl() is null)
            {
                Note("time stopped for 30 s with no control shown");
            }
        }
        else
        {
            _stoppedSince = -1;
        }
        foreach (var key in _balances)
        {
            if (_run.Store.GetInt(key) < 0)
            {
                Note(key + " is " + _run.Store.GetInt(key));
                _run.Store.SetInt(key, 0);
            }
        }
    }

    /// <summary>Ends the game played so far; the progress it made must come back from its own backup, as the game writes nothing a backup refuses.</summary>
    private void Finish()
    {
        if (ProgressBackup.Read(ProgressBackup.Write(_run.Store.Values(), _run.Clock.Now)).Refusal is { } refusal)
        {
            Note("the progress's own backup " + refusal);
        }
        _run.Dispose();
    }

    private void Note(string what) => _findings.Add(new MonkeyFinding(_seed, _startScene, _frame, _run.Scene?.Name ?? "no scene", what));
}
