using System.Globalization;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Rewards;

/// <summary>
/// The achievements panel: six achievements of three tiers, each following a counter the game keeps.
/// A tier whose target is reached offers its claim, which pays its diamonds and moves to the next tier;
/// the menu's marker and number say how many can be claimed.
/// </summary>
public sealed class AchievmentSystem : Component
{
    public const int Count = 6;
    public const int WeaponKeys = 60;

    /// <summary>Claim names and stored tier keys, in row order.</summary>
    public static readonly (string Claim, string Key)[] Names =
    [
        ("smashIt", Keys.smashIt), ("juiceShop", Keys.juiceShop), ("warrior", Keys.warrior),
        ("tryYourLuck", Keys.tryYourLuck), ("bonusPlay", Keys.bonusPlay), ("mapPlay", Keys.MapPlay),
    ];

    private static readonly GameSlot<AchievmentSystem?> _instance = new();

    /// <summary>The first panel that started in the loaded menu.</summary>
    public static AchievmentSystem? instance { get => _instance.Value; set => _instance.Value = value; }

    public List<SingleData> allItems = [];
    public List<SceneObject> rows = [];
    public List<Image> fillBar = [];
    public List<Label> remainingText = [];
    public List<Label> reward = [];
    public List<SceneObject> firstStar = [];
    public List<SceneObject> secondStar = [];
    public List<SceneObject> thirdStar = [];
    public List<SceneObject> claimBtn = [];
    public Label diamondText = null!;
    public SceneObject diamondAnim = null!;
    public SceneObject Dot = null!;
    public Label count_text = null!;
    public int count;

    /// <summary>The rows' layout, arranged again once rejected achievements are hidden.</summary>
    public GridLayout? layout;

    private bool[] _rejected = new bool[Count];

    protected internal override void Created()
    {
        _rejected = new bool[Count];
        for (var i = 0; i < Count; i++)
        {
            var problem = i < allItems.Count ? allItems[i].Problem() : "it is missing";
            if (problem is null)
            {
                continue;
            }
            // Bad data would divide by zero or pay without a goal: the row is left out instead.
            _rejected[i] = true;
            Log.Write("Achievement " + Names[i].Claim + " left out: " + problem);
            if (i < rows.Count)
            {
                rows[i].SetActive(false);
            }
        }
        layout?.Arrange();
    }

    protected internal override void Started() => instance ??= this;

    protected internal override void Activated() => DataSortAtStart();

    protected internal override void Destroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void DataSortAtStart()
    {
        count = 0;
        count_text.Text = "0";
        SmashIt();
        JuiceShop();
        Warrior();
        TryYourLuck();
        BonusPlay();
        Map();
        Dot.SetActive(count > 0);
        diamondText.Text = Game.Wallet.Balance(Currency.Diamonds).ToString(CultureInfo.InvariantCulture);
    }

    public void SmashIt() => Row(0);

    public void JuiceShop() => Row(1);

    public void Warrior() => Row(2);

    public void TryYourLuck() => Row(3);

    public void BonusPlay() => Row(4);

    public void Map() => Row(5);

    /// <summary>What achievement i counts now.</summary>
    public int Progress(int i) => i switch
    {
        0 => Store.GetInt(Keys.FruitCount),
        1 => Store.GetInt(Keys.JuicesCount),
        2 => Enumerable.Range(0, WeaponKeys).Count(n => OwnedWeapons.Owns(Store, n)),
        3 => Store.GetInt(Keys.SpinCount),
        4 => Store.GetInt(Keys.BonusLevelCount),
        // The highest map level reached: the current one falls when an earlier level is chosen.
        _ => Math.Max(Store.GetInt(Keys.MapLevelHigh), Store.GetInt(Keys.MapLevel)),
    };

    /// <summary>Shows one row: its text, reward, stars, bar, and its claim only while the tier's target is reached.</summary>
    public void EnableStars(int i, int tier, int prefs)
    {
        var targets = allItems[i].rewardItem;
        var pay = allItems[i].gems;
        var claimable = false;
        float fraction;
        if (tier == SingleData.Tiers)
        {
            remainingText[i].Text = Join(targets[2], targets[2]);
            reward[i].Text = "0";
            fraction = 1;
        }
        else
        {
            fraction = prefs / (float)targets[tier];
            claimable = fraction >= 1;
            // A goal met reads as met: its target twice, not "150/100" beside a grey star.
            remainingText[i].Text = Join(claimable ? targets[tier] : prefs, targets[tier]);
            reward[i].Text = pay[tier].ToString(CultureInfo.InvariantCulture);
        }
        // The stars count the tiers claimed, and the one whose goal is met and waits for its claim.
        var earned = claimable ? tier + 1 : tier;
        firstStar[i].SetActive(earned >= 1);
        secondStar[i].SetActive(earned >= 2);
        thirdStar[i].SetActive(earned >= 3);
        claimBtn[i].SetActive(claimable);
        if (claimable)
        {
            count++;
        }
        fillBar[i].FillAmount = fraction;
        count_text.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The claim buttons' operation, by claim name.</summary>
    public void CliamReward(string name)
    {
        var i = Array.FindIndex(Names, n => n.Claim == name);
        if (i >= 0)
        {
            AwardGive(Store.GetInt(Names[i].Key), i, Names[i].Key);
        }
        SoundManager.instance?.CheerSound("Good");
        Dot.SetActive(false);
        DataSortAtStart();
    }

    /// <summary>Pays the stored tier when its target is reached, with its tier mark, in one step; anything else only refreshes.</summary>
    public void AwardGive(int attemptLvL, int i, string pref)
    {
        if (attemptLvL is >= 0 and < SingleData.Tiers && Store.GetInt(pref) == attemptLvL && !_rejected[i] && Progress(i) >= allItems[i].rewardItem[attemptLvL])
        {
            using (Store.Together())
            {
                Game.Wallet.Add(Currency.Diamonds, allItems[i].gems[attemptLvL]);
                Store.SetInt(pref, attemptLvL + 1);
            }
            claimBtn[i].SetActive(false);
            diamondAnim.SetActive(false);
            diamondAnim.SetActive(true);
            Invoke(nameof(StopAnim), 3);
        }
        DataSortAtStart();
    }

    public void StopAnim() => diamondAnim.SetActive(false);

    private void Row(int i)
    {
        if (_rejected[i])
        {
            return;
        }
        var tier = Store.GetInt(Names[i].Key);
        if (tier is < 0 or > SingleData.Tiers)
        {
            // A stored tier the game never writes: nothing to claim from it.
            claimBtn[i].SetActive(false);
            return;
        }
        EnableStars(i, tier, Progress(i));
    }

    private static string Join(int progress, int target) =>
        progress.ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture);
}
