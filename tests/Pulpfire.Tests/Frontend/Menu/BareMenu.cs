using System.Numerics;
using System.Reflection;
using Pulpfire.Art.Sounds;
using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Frontend.Menu;

/// <summary>A main menu with its two sources and click, and an empty object for each panel, for scenes that only borrow its click.</summary>
public static class BareMenu
{
    public static MainMenuController Create(Scene scene)
    {
        var owner = scene.CreateObject("Menu");
        owner.AddComponent<AudioSource>();
        owner.AddComponent<AudioSource>();
        var menu = owner.AddComponent<MainMenuController>();
        menu.Click = GameSounds.Click;
        foreach (var field in typeof(MainMenuController).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(SceneObject)))
        {
            field.SetValue(menu, scene.CreateObject(field.Name, owner));
        }
        menu.TotalCoins = UiBuild.Label(owner, "Coins", "", Vector2.Zero, Vector2.One);
        menu.TotalDiamonds = UiBuild.Label(owner, "Diamonds", "", Vector2.Zero, Vector2.One);
        return menu;
    }
}
