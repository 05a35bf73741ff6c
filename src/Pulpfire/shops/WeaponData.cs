using Pulpfire.Platform;

namespace Pulpfire.Shops;

/// <summary>What the weapon page shows of one weapon: its name, picture and four ratings from 0 to 1.</summary>
public sealed record WeaponData(string weaponName, Sprite weaponImg, float sharpness, float smothness, float metalStrenght, float weaponGrip);
