using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Layouts;
using Pulpfire.Scenes.Wheel;
using Pulpfire.Services;
using Pulpfire.Shops;

namespace Pulpfire.Scenes;

/// <summary>Builds "Gameplay": one fruit-shooting level with every layout of both runs, the juicer, the panels and the wheel.</summary>
public static class GameplayScene
{
    // The bonus card's diamond over its amount.
    private const float BonusPitch = 230;

    public static void Build(Scene scene)
    {
        GameplayWorld.Camera(scene);
        SoundManager.CreateIn(scene);
        scene.CreateObject("Ads").AddComponent<InitializeAds>();

        var backdrop = UiBuild.Canvas(scene, "Backdrop", -10);
        var background = UiBuild.Image(backdrop, "Background", Vector2.Zero, View.Size, LevelBackgrounds.All[0]);
        background.BlocksPresses = false;
        var hot = UiBuild.Image(backdrop, "HotBackdrop", Vector2.Zero, View.Size, LevelBackgrounds.Hot);
        var cold = UiBuild.Image(backdrop, "ColdBackdrop", Vector2.Zero, View.Size, LevelBackgrounds.Cold);
        hot.BlocksPresses = false;
        cold.BlocksPresses = false;
        hot.Owner.SetActive(false);
        cold.Owner.SetActive(false);

        var levelObject = scene.CreateObject("GameManager");
        var level = levelObject.AddComponent<GameManager>();
        var shooting = GameplayWorld.Weapon(scene, level);
        GameplayWorld.TopBoundary(scene);
        JuicerRig.Build(scene);

        level.BGimage = background;
        level.bgs = [.. LevelBackgrounds.All];
        level.forest_bg = LevelBackgrounds.Forest;
        level.snow_bg = LevelBackgrounds.Snow;
        level.desert_bg = LevelBackgrounds.Desert;
        level.mapTop = HudArt.MapRunTopBar;
        level.hot_bg = hot.Owner;
        level.cold_bg = cold.Owner;
        level.BgSource = levelObject.AddComponent<AudioSource>();
        level.gpMusic = [.. GameSounds.LevelTunes];
        level.storePageAddress = GameSettings.Current.StorePage;

        var hud = UiBuild.Canvas(scene, "Hud", 0);
        GameplayHud.Build(hud, level);
        // Esc pauses a level in play; over an end panel or an offer, which lie on top, it leaves them alone.
        OnTop.Join(hud, level.EscapePause, Covering.Nothing);
        shooting.superAbilityPanel = hud.Find(GameplayHud.SuperDotsName)!;
        var panels = UiBuild.Canvas(scene, "Panels", 10);
        GameplayPanels.Build(panels, level);
        var wheel = WheelPanel.Build(UiBuild.Canvas(scene, "Wheel", 20), WheelPictures.Standard);
        WheelPanel.ServeLevel(wheel, level);
        OnTop.Join(wheel.Owner, null);
        wheel.Owner.SetActive(false);
        WheelPanel.ShowBackArrow(wheel);

        var bonus = BonusPieces(hud, panels);
        var pieces = new LayoutPieces
        {
            Fruits = FruitTemplates.All(),
            Basket = FruitTemplates.Basket(),
            BasketBursts = [Burst("Confetti burst", p => p.Confetti()), Burst("Spark burst", p => p.Sparks())],
            Smoke = Burst("Smoke", p => p.Smoke()),
            Targets = new Dictionary<LayoutTheme, Sprite>
            {
                [LayoutTheme.Main] = TargetArt.Discs[0],
                [LayoutTheme.Forest] = TargetArt.Discs[Math.Min(1, TargetArt.Discs.Count - 1)],
                [LayoutTheme.Snow] = TargetArt.Discs[Math.Min(2, TargetArt.Discs.Count - 1)],
                [LayoutTheme.Desert] = TargetArt.Discs[Math.Min(3, TargetArt.Discs.Count - 1)],
            },
            Rays = TargetArt.Rays,
            Windmill = TargetArt.Fan,
            Rotor = TargetArt.Fan,
            Cannon = TargetArt.Cannon,
            Bomb = HazardTemplates.Bomb(),
            ToughShell = HazardTemplates.Shell(),
            BossTarget = TargetArt.BossDisc,
            BossEntrance = GameSounds.BossEntrance,
            Dash = GameSounds.Whoosh,
            BonusBar = bonus.Bar,
            BonusBarFill = bonus.Fill,
            BonusDiamonds = bonus.Diamonds,
            BonusCompletePanel = bonus.Panel,
        };
        level.Levels = scene.CreateObject("Levels");
        LayoutBuilder.ShelveAll(scene, level.Levels, MainLayouts.Rows, pieces);
        level.Levels.AddComponent<EndlessLayouts>().Pieces = pieces;
        level.MapLevels = scene.CreateObject("MapLevels");
        LayoutBuilder.ShelveAll(scene, level.MapLevels, MapLayouts.Rows, pieces);

        if (scene.Game.Demo)
        {
            scene.CreateObject("Demo").AddComponent<DemoPlayer>();
        }
        // The firing controller must wake before the level controller, which reads its extra weapons.
        levelObject.SetAsLastSibling();
    }

    /// <summary>
    /// Queues the level's pictures, so that no first frame, cut, spin or level end waits for a painting: what its
    /// first frame shows ahead of all else, then what shows within its first seconds, the wheel (large, and not
    /// before the fifth level) last. Of the blades only the one the level throws: the others are the shop's.
    /// </summary>
    public static void PaintAhead(Game game)
    {
        var store = game.Store;
        var weapon = store.GetInt(Keys.SelectedWeapon);
        Sprite.PrepareSoon(FirstFramePictures(store, weapon));
        Sprite.Prepare(PicturesOfTheFirstSeconds());
    }

    private static IEnumerable<Sprite> FirstFramePictures(ProgressStore store, int weapon)
    {
        var background = store.GetInt(Keys.SelectedBg);
        var juicer = store.GetInt(Keys.SelectedJuicer);
        IEnumerable<Sprite> backdrops = store.GetInt(Keys.Map) == 1
            ? [LevelBackgrounds.Forest, LevelBackgrounds.Snow, LevelBackgrounds.Desert]
            : LevelBackgrounds.All.Where((_, i) => i == background);
        return backdrops
            .Concat(WeaponCatalog.Blades.Where((_, i) => i == weapon))
            .Concat(JugArt.Jugs.Where((_, i) => i == juicer))
            .Concat([HudArt.TopBar, HudArt.MapRunTopBar, HudArt.PauseButton, HudArt.SliderTrack, HudArt.SliderFill, HudArt.TutorialHand, JugArt.Portion])
            // The first cut comes within a second of play; the level's fruits move their own halves ahead of the rest.
            .Concat([TargetArt.Slash, TargetArt.Splat, ParticleSprites.Drop]);
    }

    private static IEnumerable<Sprite> PicturesOfTheFirstSeconds() =>
        // The praise, the full jug and the complete panel show within the first seconds of play.
        HudArt.Praise.Concat(JugArt.Complete)
            .Concat([PanelArt.Complete, PanelArt.Fail, PanelArt.BonusComplete, PanelArt.Star, PanelArt.Balloon])
            .Concat([Buttons.Green, Buttons.Blue, Buttons.Purple, Buttons.Round, Glyphs.Video, Glyphs.Home, Icons.Shop, Image.WhiteSquare])
            // Which target and fruits the level shows is known only once its layout is placed.
            .Concat(TargetArt.Discs).Concat(FruitArt.Kinds.Select(k => k.Whole))
            .Concat(FruitArt.Kinds.SelectMany(k => new[] { k.LeftHalf, k.RightHalf }))
            .Concat([TargetArt.Basket, TargetArt.Rays, TargetArt.Fan, TargetArt.Cannon, TargetArt.Bomb, TargetArt.Shell, TargetArt.Cracks, TargetArt.BossDisc])
            .Concat([LevelBackgrounds.Hot, LevelBackgrounds.Cold])
            .Concat([WheelArt.Hub, WheelArt.Pin, WheelArt.LampYellow, WheelArt.LampOff, Glyphs.Back])
            .Concat(WheelArt.Faces).Concat(WheelArt.Blur2).Concat(WheelArt.Blur3);

    private static SceneObject Burst(string name, Func<ParticleSystem, ParticleSystem> preset)
    {
        var burst = Template.Create(name);
        burst.LocalDepth = 7;
        preset(burst.AddComponent<ParticleSystem>());
        burst.AddComponent<ObjectTimedDestroyer>().DestroyDelay = 2;
        return burst;
    }

    private static (SceneObject Bar, Image Fill, SceneObject Diamonds, SceneObject Panel) BonusPieces(SceneObject hud, SceneObject panels)
    {
        // Under the top bar: the jug at the bottom takes the bonus level's fruit as in any level.
        var bar = UiBuild.Image(hud, "BonusBar", new Vector2(0, 500), new Vector2(900, 126), HudArt.BonusBarTrack).Owner;
        ScreenKit.Caption(bar, "Caption", "CUT THE FRUIT!", new Vector2(0, -105), Lines.Across(bar, 90), 64);
        var fill = UiBuild.Image(bar, "Fill", Vector2.Zero, bar.RequireComponent<Image>().Size, HudArt.BonusBarFill);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        fill.BlocksPresses = false;
        bar.SetActive(false);

        var diamonds = UiBuild.Group(hud, "BonusDiamonds", new Vector2(0, 200));
        UiBuild.Image(diamonds, "Diamond", Vector2.Zero, new Vector2(260), CurrencyPictures.Diamond).BlocksPresses = false;
        ScreenKit.Caption(diamonds, "Amount", "+10", new Vector2(0, -190), new Vector2(400, 120), 100);
        diamonds.AddComponent<Animator>().AddState("Pop", Motions.PopIn(0.4f));
        diamonds.SetActive(false);

        var card = GameplayPanels.RibbonCard(panels, "BonusCompletePanel", "BONUS COMPLETE!", PanelArt.BonusComplete, 880);
        var lines = ScreenKit.Stack(card, "Lines", -55, BonusPitch);
        UiBuild.Image(lines.Owner, "Diamond", Vector2.Zero, new Vector2(200), CurrencyPictures.Diamond).BlocksPresses = false;
        UiBuild.Label(lines.Owner, "Text", "+10 diamonds", Vector2.Zero, Lines.Across(card, 100), 70, Palette.Ink);
        lines.Arrange();
        return (bar, fill, diamonds, card.Parent!);
    }

}
