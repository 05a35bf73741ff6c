namespace Pulpfire.Level;

/// <summary>A fruit has been cut by a projectile.</summary>
public delegate void OnFruitCut();
