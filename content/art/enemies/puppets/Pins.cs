namespace Reedwater.Bake;

/// <summary>Where a puppet's shoulders and head are pinned to its trunk, and how large the head is.</summary>
public readonly record struct Pins(Spot Lead, Spot Rear, Spot Head, float HeadSize);
