namespace Pulpfire.Scenes.Shops;

/// <summary>Where a preview's column puts its price row (and how large its icon is), its button and its video control.</summary>
public readonly record struct PreviewPlaces(float PriceY, float IconSize, float ActionY, float VideoY);
