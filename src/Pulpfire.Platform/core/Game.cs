namespace Pulpfire.Platform;

/// <summary>
/// The running game: its clocks, store, scenes and engine services, the services the game's own setup
/// provides (found by type), and the frame loop.
/// One frame runs, in this order:
///   1. input (the backend has fed this frame's presses and keys; F11 asks to flip full screen; presses reach
///      the interface, then the keys move and press the focus, then Esc and Enter go to what is on top; while
///      an ad or the review dialog covers the scene, Esc acts on it and the scene gets no keys),
///   2. the once-before-first-frame calls, then every whole fixed step (0.02 s of scaled time):
///      the components' step calls, the physics step, and the trigger contacts it found,
///   3. timed routines and delayed calls,
///   4. tweens, then the services: the ad network's events (its one delivery point), the ad
///      service's retries and results, toasts,
///   5. the every-frame calls,
///   6. end of frame: delayed destroys, a requested scene switch, then the store tries again the writes its file refused.
/// Drawing follows with <see cref="Draw"/>, which only reads the scene.
/// </summary>
public sealed class Game
{
    private const float StoreNoticeSeconds = 6;

    // Flows with the code that runs a game (a test, the window loop) into whatever it awaits or starts, on
    // any thread; a test running alongside has a flow of its own, so it never sees another test's game.
    private static readonly AsyncLocal<Game?> _running = new();

    private readonly List<Component> _live = [];
    private readonly List<(SceneObject Target, float At)> _doomed = [];
    private readonly Painting _painting = new();
    private readonly Dictionary<Type, object> _provided = [];
    private bool _covered;
    private int _framesRun;

    public Game(GameSetup setup)
    {
        Slots = new GameSlots();
        EnterRunning();
        Clock = setup.Clock;
        Log = setup.Log;
        Store = setup.Store;
        Random = new GameRandom(setup.Seed);
        Time = new GameTime();
        Routines = new RoutineRunner(this);
        DelayedCalls = new DelayedCalls(this);
        Tweens = new TweenRunner(this);
        ReducedMotion = new ReducedMotion();
        FullScreen = new FullScreen();
        Physics = new PhysicsWorld(this);
        Input = new InputState();
        Presses = new PressRouter(this);
        Focus = new FocusNavigator(this) { Look = setup.Scenes.FocusLook };
        Audio = new AudioMixer(setup.AudioOutput);
        Device = new Device(this, setup.Opener);
        Services = new Services(this, setup.AdNetwork ?? new SimulatedAdNetwork(AdProfile.Instant, setup.AdUnits), setup.AdUnits);
        Scenes = new SceneLoader(this, setup.Scenes);
        Demo = setup.Demo;
        SystemLanguage = setup.SystemLanguage;
        setup.Scenes.Install?.Invoke(this);
    }

    /// <summary>
    /// The game whose code is running: the last one made or entered (started, run a frame, drawn, stopped,
    /// told of focus or pause, or one of its components called through it) by the code at hand.
    /// Class-wide slots read and write its values.
    /// </summary>
    public static Game? Running => _running.Value;

    internal GameSlots Slots { get; }

    /// <summary>The game plays itself, for trying levels and for measuring.</summary>
    public bool Demo { get; }

    public IClock Clock { get; }

    /// <summary>The language the system runs in, as a culture name ("de-DE"); empty when it tells none.</summary>
    public string SystemLanguage { get; }

    public Log Log { get; }

    public ProgressStore Store { get; }

    public GameRandom Random { get; }

    public GameTime Time { get; }

    public RoutineRunner Routines { get; }

    public DelayedCalls DelayedCalls { get; }

    public TweenRunner Tweens { get; }

    /// <summary>Whether tweens and animations play calmed and effects keep from flashing.</summary>
    public ReducedMotion ReducedMotion { get; }

    /// <summary>Whether the game fills the screen; the backend's window follows it.</summary>
    public FullScreen FullScreen { get; }

    public PhysicsWorld Physics { get; }

    public InputState Input { get; }

    public PressRouter Presses { get; }

    /// <summary>The focus the keys and a gamepad move and press.</summary>
    public FocusNavigator Focus { get; }

    public AudioMixer Audio { get; }

    public Device Device { get; }

    public Services Services { get; }

    public SceneLoader Scenes { get; }

    public bool QuitRequested { get; internal set; }

    /// <summary>Keeps a service of the game's own (its wallet, its settings) for its code to find by type; the game's setup calls it.</summary>
    public void Provide<T>(T service)
        where T : class => _provided[typeof(T)] = service;

    /// <summary>The service of this type the game's setup provided.</summary>
    public T Get<T>()
        where T : class =>
        _provided.TryGetValue(typeof(T), out var service) ? (T)service
            : throw new InvalidOperationException("This game was set up without a " + typeof(T).Name);

    /// <summary>The service of this type the game's setup provided, or null when it gave none.</summary>
    public T? Find<T>()
        where T : class =>
        _provided.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>Opens the first scene; call once before the first frame.</summary>
    public void Start(string firstScene)
    {
        EnterRunning();
        Scenes.OpenFirst(firstScene);
        ServiceOverlay.CreateIn(Scenes.Current!, Scenes.Catalog.AdLayer, Scenes.Catalog.ReviewCard);
        // Said once, on the first screen: a player who cannot save should know before playing, not after.
        if (Store.Notice is { } notice)
        {
            Services.Toasts.Show(notice, StoreNoticeSeconds, ToastPlace.Top);
        }
    }

    /// <summary>Runs one frame that took the given real seconds.</summary>
    public void Frame(float realDelta)
    {
        EnterRunning();
        var scene = Scenes.Current ?? throw new InvalidOperationException("Start the game with a scene first");
        // The second frame begins once the first is on screen: pictures queued to be painted ahead may start.
        if (_framesRun < 2 && ++_framesRun == 2)
        {
            SpritePreparation.Open();
        }
        Time.BeginFrame(Math.Clamp(realDelta, 0, 0.1f));

        Input.BeginFrame();
        // Full screen is the window's business, whatever covers the scene.
        if (Input.KeyBegan(Key.F11))
        {
            FullScreen.AskFlip();
        }
        var covered = Services.CoverScene;
        Presses.Route();
        Focus.Route();
        scene.OnTop.Route(Input);
        CoverInput(covered);

        scene.RunStarts();
        while (Time.NextPhysicsStepDue())
        {
            Time.EnterPhysicsStep();
            scene.CollectLive(_live);
            RunLive(physicsStep: true);
            Physics.Step();
            Time.LeavePhysicsStep();
            scene.RunStarts();
        }

        Routines.Tick();
        DelayedCalls.Tick();
        Tweens.Tick();
        Services.Tick(Time.RealDelta);
        Device.Tick();

        scene.CollectLive(_live);
        RunLive(physicsStep: false);

        Input.EndFrame();
        DestroyDue();
        Scenes.EndOfFrame();
        Store.SavePending();
    }

    // A press that began on the scene ends the moment a cover comes over it; presses on the cover
    // reach it through the service layer's own canvas, which lies above every scene.
    private void CoverInput(bool covered)
    {
        if (covered && !_covered)
        {
            Presses.CancelPress();
        }
        _covered = covered;
        if (covered)
        {
            Input.Withhold();
        }
    }

    // The two calls every live component gets each frame or step; written out so that a frame
    // allocates no delegates.
    private void RunLive(bool physicsStep)
    {
        foreach (var c in _live)
        {
            if (!c.IsLive)
            {
                continue;
            }
            try
            {
                if (physicsStep)
                {
                    c.PhysicsStep();
                }
                else
                {
                    c.FrameUpdate();
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Fault(c.GetType().Name + " on " + c.Owner.Name, e);
            }
        }
    }

    /// <summary>The pictures and texts of the current frame, back to front.</summary>
    public DrawList Draw(DrawList into)
    {
        EnterRunning();
        into.Clear();
        if (Scenes.Current is { } scene)
        {
            _painting.Collect(scene, Device.ShakeOffset(), into);
            Focus.Paint(into);
        }
        return into;
    }

    /// <summary>Ends the game: every object of the scene, survivors included, is destroyed with its calls.</summary>
    public void Stop()
    {
        EnterRunning();
        if (Scenes.Current is { } scene)
        {
            foreach (var root in scene.Roots.ToArray())
            {
                scene.DestroyNow(root);
            }
        }
        Routines.Clear();
        DelayedCalls.Clear();
    }

    /// <summary>Removes an object at the end of this frame, or after a delay in scaled seconds.</summary>
    public void Destroy(SceneObject target, float delay = 0)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        if (delay <= 0)
        {
            target.IsDestroying = true;
        }
        _doomed.Add((target, Time.Elapsed + delay));
    }

    /// <summary>Removes an object and its children now.</summary>
    public void DestroyNow(SceneObject target) => target.Scene?.DestroyNow(target);

    public void NotifyFocus(bool hasFocus) => Broadcast(c => c.FocusChanged(hasFocus));

    public void NotifyPause(bool paused) => Broadcast(c => c.PauseChanged(paused));

    // Set only when it changes: setting the same game again every frame would copy the flow's context each time.
    private void EnterRunning()
    {
        if (_running.Value != this)
        {
            _running.Value = this;
        }
    }

    private void Broadcast(Action<Component> call)
    {
        EnterRunning();
        if (Scenes.Current is null)
        {
            return;
        }
        Scenes.Current.CollectLive(_live);
        foreach (var c in _live.ToArray())
        {
            Guard(c, () => call(c));
        }
    }

    private void DestroyDue()
    {
        if (_doomed.Count == 0)
        {
            return;
        }
        var now = Time.Elapsed;
        foreach (var entry in _doomed.ToArray())
        {
            if (entry.At <= now + 1e-5f)
            {
                _doomed.Remove(entry);
                DestroyNow(entry.Target);
            }
        }
    }

    internal void OnSceneSwitch()
    {
        _doomed.RemoveAll(d => d.Target.IsDestroyed);
        Presses.Reset();
        Focus.Reset();
    }

    /// <summary>
    /// Runs a component's code so that a fault in it is logged with its place and the frame goes on:
    /// one broken controller must not take the whole game down.
    /// </summary>
    internal void Guard(Component c, Action call) => Guard(c.GetType().Name + " on " + c.Owner?.Name, call);

    internal void Guard(string where, Action call)
    {
        // Component code runs as its own game's, even when a caller outside the frame (a test) sets it off.
        EnterRunning();
        try
        {
            call();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Fault(where, e);
        }
    }

    private void Fault(string where, Exception e)
    {
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } cause } ? cause : e;
        Log.Write("Error in " + where + ": " + inner.GetType().Name + ": " + inner.Message);
        LastFault = inner;
    }

    /// <summary>The last fault caught in component code; tests check it stays empty.</summary>
    public Exception? LastFault { get; private set; }
}
