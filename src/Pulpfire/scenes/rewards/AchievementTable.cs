using Pulpfire.Rewards;

namespace Pulpfire.Scenes.Rewards;

/// <summary>The six achievements: each tier a real goal, from a few minutes' play to an hour and to a week.</summary>
public static class AchievementTable
{
    public static List<SingleData> Standard() =>
    [
        Item("SMASH IT", "Cut fruits", [100, 1500, 12000], [20, 60, 200]),
        Item("JUICE SHOP", "Make juices", [10, 120, 900], [20, 60, 200]),
        Item("WARRIOR", "Own weapons", [3, 12, 35], [30, 80, 250]),
        Item("TRY YOUR LUCK", "Spin the wheel", [3, 20, 120], [20, 60, 200]),
        Item("BONUS PLAY", "Play bonus levels", [2, 12, 80], [25, 70, 220]),
        Item("MAP EXPLORER", "Reach map levels", [5, 20, 55], [25, 70, 250]),
    ];

    private static SingleData Item(string name, string task, List<int> targets, List<int> gems) =>
        new() { name = name, task = task, rewardItem = targets, gems = gems };
}
