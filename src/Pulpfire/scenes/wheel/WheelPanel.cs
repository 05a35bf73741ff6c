using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Rewards;

namespace Pulpfire.Scenes.Wheel;

/// <summary>Builds the fortune wheel's panel, the same in the level scene and in the main menu.</summary>
public static class WheelPanel
{
    public const string PanelName = "SpinningWheelPanel";
    public const float FaceSize = 820;
    /// <summary>
    /// The yellow and pink rings together fill 32 slots, which stand 11.25° apart.
    /// </summary>
    public const int LampsPerRing = 16;

    private const string CountdownName = "FreeSpinCountdown";
    private const string TimeLeftName = "TimeLeft";
    /// <summary>
    /// The face has a radius of 410. Lamps 46 wide centred at 440 reach from 417 to 463, so they
    /// stay just clear of its edge.
    /// </summary>
    private const float LampRadius = 440;
    private const float LampSize = 46;
    private const float HubSize = 170;
    /// <summary>
    /// Scales the 170 hub down to 144.5 at rest.
    /// </summary>
    private const float HubRestScale = 0.85f;
    private const float RewardSize = 220;

    // Room kept from the view's edges: the back control's left, the title's top, the no-thanks control's bottom.
    private const float BackEdge = 25;
    private const float TitleTop = 150;
    private const float NoThanksBottom = 75;
    private const float CountdownGap = 30;

    // The video glyph keeps to the spin-again control's left end, clear of its caption.
    private const float VideoInset = 30;
    private const float WeaponTitleTop = 60;
    private const float WeaponTop = 190;

    private static readonly Vector2 _wheelCentre = new(0, 120);
    private static readonly Vector2 _mainButton = new(0, -500);
    private static readonly Vector2 _mainButtonSize = new(560, 170);
    private static readonly Vector2 _countdown = new(0, -680);
    private static readonly Vector2 _countdownSize = new(560, 110);
    private static readonly Vector2 _balanceIcon = new(90);
    private const float BalanceWidth = 220;

    // Each balance is its icon and its amount a gap after it.
    private const float CoinGap = 15;
    private const float DiamondGap = 10;
    private const float BalancesGap = 45;
    private static readonly Colour _dim = new(10, 6, 24, 238);
    private static readonly Colour _yellowLamp = Colour.Hex("#ffe14d");
    private static readonly Colour _pinkLamp = Colour.Hex("#ff5fa8");
    private static readonly Colour _countdownTint = new(170, 170, 170);

    /// <summary>Lays the back arrow over the wheel's back control.</summary>
    public static void ShowBackArrow(FortuneWheel wheel) =>
        UiBuild.Image(wheel.backBtn, "Glyph", ScreenKit.OnFace, new Vector2(80), Glyphs.Back).BlocksPresses = false;

    /// <summary>Makes the wheel the level's: its panel, what closing it does there, and the level's balances after a prize.</summary>
    public static void ServeLevel(FortuneWheel wheel, GameManager level)
    {
        level.spiningWheelPanel = wheel.Owner;
        wheel.Closing = level.WheelClosed;
        wheel.Paid = level.ShowBalances;
    }

    /// <summary>
    /// Builds the panel under the canvas and returns its wheel; the panel is the wheel's own object
    /// (the level's spinning-wheel panel). It is left shown; hide it until it is wanted.
    /// </summary>
    public static FortuneWheel Build(SceneObject canvas, WheelPictures pictures)
    {
        Check(pictures);
        var panel = UiBuild.Group(canvas, PanelName);
        // Hidden while it is put together, so that in an open scene the wheel wakes with every part in place.
        panel.SetActive(false);
        var wheel = panel.AddComponent<FortuneWheel>();

        UiBuild.Image(panel, "Dim", Vector2.Zero, View.Size, null, _dim);
        TopBar(panel, wheel, pictures);
        var title = UiBuild.Pin(UiBuild.Label(panel, "Title", "LUCKY SPIN", Vector2.Zero, new Vector2(1000, 140), 110, Palette.Cream), Anchor.Top, 0, TitleTop);
        title.Outline = Palette.Ink;
        title.OutlineWidth = 8;
        wheel.title = title.Owner;

        Face(panel, wheel, pictures);
        wheel.parent = UiBuild.Group(panel, "Rewards", _wheelCentre);
        Controls(panel, wheel, pictures);
        WeaponPopup(panel, wheel, pictures);
        Effects(panel, wheel);

        wheel.coinAnim = RewardTemplate("CoinReward", pictures.Coin);
        wheel.diamondAnim = RewardTemplate("DiamondReward", pictures.Diamond);
        wheel.megaSpinClip = GameSounds.RewardConfirmed;

        panel.SetActive(true);
        return wheel;
    }

    /// <summary>
    /// The main menu's free spin: a <see cref="TimeStamp"/> on an object that is shown from the menu's
    /// start (so the notification is right at once), showing the panel's spin control or, while the
    /// free spin waits, the countdown in its place.
    /// </summary>
    public static TimeStamp AddFreeSpin(FortuneWheel wheel, SceneObject host, SceneObject spinNotification)
    {
        // Controls adds the countdown directly under the panel, which is the wheel's own object. A
        // wheel made any other way has no such child and is refused here.
        var countdown = wheel.Owner.Find(CountdownName) ?? throw new ArgumentException("The wheel was not built by WheelPanel", nameof(wheel));
        var stamp = host.AddComponent<TimeStamp>();
        stamp.textBtn = countdown;
        // Controls makes the time label together with the countdown, so it is present whenever the
        // countdown is.
        stamp.timeLeftText = countdown.Find(TimeLeftName)!.RequireComponent<Label>();
        stamp.spinBtn = wheel.spinBtn;
        stamp.spinNotification = spinNotification;
        return stamp;
    }

    private static void TopBar(SceneObject panel, FortuneWheel wheel, WheelPictures pictures)
    {
        var bar = UiBuild.Group(panel, "TopBar", new Vector2(0, 870));
        wheel.backBtn = UiBuild.Pin(UiBuild.Button(bar, "BackButton", Vector2.Zero, new Vector2(ScreenKit.CornerSize), pictures.BackButton, null, wheel.NoThanks), Anchor.Left, BackEdge).Owner;
        var balances = UiBuild.Row(bar, "Balances", BalancesGap, new Vector2(130, 0));
        var coins = UiBuild.Row(balances.Owner, "CoinBalance", CoinGap);
        UiBuild.Image(coins.Owner, "CoinIcon", Vector2.Zero, _balanceIcon, pictures.Coin).BlocksPresses = false;
        wheel.coinText = ScreenKit.Text(coins.Owner, "Coins", "0", Vector2.Zero, BalanceWidth, 60, Palette.Cream, TextAlign.Left);
        coins.Arrange();
        var diamonds = UiBuild.Row(balances.Owner, "DiamondBalance", DiamondGap);
        UiBuild.Image(diamonds.Owner, "DiamondIcon", Vector2.Zero, _balanceIcon, pictures.Diamond).BlocksPresses = false;
        wheel.diamondText = ScreenKit.Text(diamonds.Owner, "Diamonds", "0", Vector2.Zero, BalanceWidth, 60, Palette.Cream, TextAlign.Left);
        diamonds.Arrange();
        balances.Arrange();
    }

    /// <summary>
    /// Gathers the face, lamps, hub and pin under one holder, so that the mega switch scales them
    /// together. The lamps, hub and pin are the face's siblings, not its children, so turning the
    /// face leaves them where they are.
    /// </summary>
    private static void Face(SceneObject panel, FortuneWheel wheel, WheelPictures pictures)
    {
        var holder = UiBuild.Group(panel, "Wheel", _wheelCentre);
        wheel.MegaSpinWheelAnim = MegaAnimator(holder);

        // Unlit lamps fill all 32 slots and are not handed to the wheel. The lit rings are laid
        // over them in the same places, so a ring that is hidden leaves its unlit lamps in view.
        var sockets = UiBuild.Group(holder, "LampSockets");
        for (var slot = 0; slot < 2 * LampsPerRing; slot++)
        {
            PlaceLamp(sockets, "Socket" + slot, slot, pictures.LampOff, Colour.White);
        }

        wheel.fortuneWheel = UiBuild.Image(holder, "Face", Vector2.Zero, new Vector2(FaceSize), pictures.Faces[0]);
        // The sharp, lightly blurred and strongly blurred faces are matched by position: entry k
        // of each list is the same wheel art. Check has made sure that each list has four.
        wheel.fortune = [.. pictures.Faces];
        wheel.blur2Wheel = [.. pictures.Blur2Faces];
        wheel.blur3Wheel = [.. pictures.Blur3Faces];

        // Yellow and pink lamps alternate on one circle; lamp i of each ring sits side by side.
        wheel.allLights = UiBuild.Group(holder, "Lights");
        wheel.yellowLight = Ring(wheel.allLights, "YellowLights", 0, pictures.LampOn, _yellowLamp);
        wheel.pinkLight = Ring(wheel.allLights, "PinkLights", 1, pictures.LampOn, _pinkLamp);

        wheel.center = UiBuild.Image(holder, "Hub", Vector2.Zero, new Vector2(HubSize), pictures.Hub).Owner;
        wheel.center.LocalScale = new Vector2(HubRestScale);
        // The pin's centre is 45 beyond the face's edge, at y = 455. Being 150 high, it reaches
        // down to 380, so its tip overlaps the face by 30.
        wheel.pin = UiBuild.Image(holder, "Pin", new Vector2(0, (FaceSize / 2) + 45), new Vector2(120, 150), pictures.Pin).Owner;
    }

    private static SceneObject Ring(SceneObject lights, string name, int firstSlot, Sprite lamp, Colour tint)
    {
        var ring = UiBuild.Group(lights, name);
        for (var i = 0; i < LampsPerRing; i++)
        {
            // Taking every second slot interleaves the rings: yellow starts at 0 and uses 0, 2, up
            // to 30, while pink starts at 1 and uses 1, 3, up to 31.
            PlaceLamp(ring, "Lamp" + i, firstSlot + (2 * i), lamp, tint);
        }
        return ring;
    }

    /// <summary>Slot 0 is at the top; the slots run clockwise round the face.</summary>
    private static void PlaceLamp(SceneObject parent, string name, int slot, Sprite picture, Colour tint)
    {
        // A slot is worth π/16. Sine for x and cosine for y make the angle start at the top and
        // run clockwise: slot 0 is at (0, 440), slot 8 at (440, 0) on the right and slot 16 at the
        // bottom.
        var radians = slot * MathF.PI / LampsPerRing;
        var at = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * LampRadius;
        UiBuild.Image(parent, name, at, new Vector2(LampSize), picture, tint);
    }

    private static Animator MegaAnimator(SceneObject holder)
    {
        var animator = holder.AddComponent<Animator>();
        var normal = animator.AddState("Normal");
        var mega = animator.AddState("Mega", WheelMotions.MegaSwitch());
        // Setting the "Mega" flag starts the switch. No transition leads back to Normal.
        normal.OnBool("Mega", true, mega);
        return animator;
    }

    private static void Controls(SceneObject panel, FortuneWheel wheel, WheelPictures pictures)
    {
        wheel.spinBtn = UiBuild.Button(panel, "SpinButton", _mainButton, _mainButtonSize, pictures.SpinButton, "SPIN", wheel.StartSpin, 84).Owner;

        var again = UiBuild.Button(panel, "SpinAgainButton", _mainButton, _mainButtonSize, pictures.SpinAgainButton, "SPIN AGAIN", () => SpinAgain(wheel), 68).Owner;
        again.Find("Caption")!.LocalPosition = new Vector2(50, 0);
        UiBuild.Pin(UiBuild.Image(again, "Video", Vector2.Zero, new Vector2(100, 100), pictures.VideoGlyph), Anchor.Left, VideoInset).BlocksPresses = false;
        again.SetActive(false);
        wheel.spinAgainBtn = again;

        // Under the spin-again control, which the menu offers while the free spin counts down.
        var countdown = UiBuild.Image(panel, CountdownName, _countdown, _countdownSize, pictures.SpinButton, _countdownTint).Owner;
        // Caption and time each keep to their own half of the plate, with a gap between.
        ScreenKit.Text(countdown, "Caption", "FREE SPIN IN", Vector2.Zero, 250, 44, Palette.Cream);
        ScreenKit.Text(countdown, TimeLeftName, "", Vector2.Zero, 240, 56, Palette.Cream);
        var halves = countdown.AddComponent<Row>();
        halves.Spacing = CountdownGap;
        halves.Arrange();
        countdown.SetActive(false);

        wheel.noThanksBtn = UiBuild.Pin(UiBuild.Button(panel, "NoThanksButton", Vector2.Zero, new Vector2(400, 110), pictures.NoThanksButton, "No Thanks", wheel.NoThanks, 52), Anchor.Bottom, 0, NoThanksBottom).Owner;
        wheel.noThanksBtn.SetActive(false);
    }

    private static void SpinAgain(FortuneWheel wheel)
    {
        if (wheel.scene.Name == GameScenes.MainMenu)
        {
            wheel.watchVideoMainMenu();
        }
        else
        {
            wheel.watchVideoChance();
        }
    }

    private static void WeaponPopup(SceneObject panel, FortuneWheel wheel, WheelPictures pictures)
    {
        var popup = UiBuild.Image(panel, "WeaponWonPopup", _wheelCentre, new Vector2(760, 760), pictures.Card).Owner;
        UiBuild.Pin(ScreenKit.Text(popup, "NewWeapon", "NEW WEAPON!", Vector2.Zero, 640, 80, Palette.Ink), Anchor.Top, 0, WeaponTitleTop);
        var won = ScreenKit.Stack(popup, WeaponTop);
        wheel.weaponUnlocked = UiBuild.Image(popup, "WonWeapon", Vector2.Zero, new Vector2(440, 440));
        won.Arrange();
        wheel.weaponUnlocked.PreserveAspect = true;
        wheel.allWeapons = [.. pictures.Weapons];
        // The spin's end puts it away; a player who has seen the weapon closes it sooner.
        Menu.MenuPanels.Close(popup, () => popup.SetActive(false));
        popup.SetActive(false);
        wheel.weaponWonPanel = popup;
    }

    private static void Effects(SceneObject panel, FortuneWheel wheel)
    {
        // Starts 40 above the top edge so that pieces fall into view. InViewUnits has to follow
        // the preset, because it multiplies the values the preset has set, and it must run only
        // once: a speed of 5 becomes 480, and a second call would multiply that by 96 again.
        wheel.confetti = Effect(panel, "Confetti", new Vector2(0, (View.Height / 2) + 40)).Confetti().InViewUnits();
        wheel.fireWork1 = Firework(panel, "FireWork1", new Vector2(-330, 560));
        wheel.fireWork2 = Firework(panel, "FireWork2", new Vector2(330, 560));
    }

    /// <summary>A burst of sparks with a second, offset burst as its child.</summary>
    private static ParticleSystem Firework(SceneObject panel, string name, Vector2 at)
    {
        var firework = Effect(panel, name, at).Sparks().InViewUnits();
        // The echo is placed relative to the first burst, 70 to the right and 90 below. Only the
        // first burst is returned, so the wheel has no field for the echo.
        Effect(firework.Owner, "Echo", new Vector2(70, -90)).Sparks().InViewUnits();
        return firework;
    }

    private static ParticleSystem Effect(SceneObject parent, string name, Vector2 at)
    {
        var system = UiBuild.Group(parent, name, at).AddComponent<ParticleSystem>();
        // Without this the effects could go off as soon as the panel is shown, before anything has
        // been won.
        system.PlayOnStart = false;
        return system;
    }

    private static SceneObject RewardTemplate(string name, Sprite picture)
    {
        var template = Template.Create(name);
        var image = template.AddComponent<Image>();
        image.Sprite = picture;
        image.Size = new Vector2(RewardSize);
        image.BlocksPresses = false;
        // The motion lasts 1.2 s and lifts the picture by 260. It stays opaque for the first 70
        // percent, about 0.84 s, then fades to nothing by the end.
        template.AddComponent<Animator>().AddState("Rise", WheelMotions.RewardRiseAndFade());
        // The template stays hidden, so a copy may have to be shown before it is seen.
        template.SetActive(false);
        return template;
    }

    /// <summary>
    /// Checks the four lists whose length matters and stops at the first wrong one. The single
    /// pictures need no check here, as the record marks them required.
    /// </summary>
    private static void Check(WheelPictures pictures)
    {
        Count(pictures.Faces, WheelPictures.Arts, nameof(pictures.Faces));
        Count(pictures.Blur2Faces, WheelPictures.Arts, nameof(pictures.Blur2Faces));
        Count(pictures.Blur3Faces, WheelPictures.Arts, nameof(pictures.Blur3Faces));
        Count(pictures.Weapons, WheelPictures.WonWeapons, nameof(pictures.Weapons));
    }

    private static void Count(IReadOnlyList<Sprite> pictures, int wanted, string name)
    {
        // The count must match exactly, so too many pictures are refused as well as too few.
        // Eleven weapons give "The wheel takes 12 Weapons pictures, not 11".
        if (pictures.Count != wanted)
        {
            throw new ArgumentException("The wheel takes " + wanted + " " + name + " pictures, not " + pictures.Count, name);
        }
    }
}
