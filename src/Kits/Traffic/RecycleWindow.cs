namespace RoboShift.Kits.Traffic;

/// <summary>
/// The stretch of road around a reference point (the camera) where pooled traffic lives: a car that falls
/// out of it is taken back and put down again somewhere ahead, never close to the reference.
/// </summary>
public readonly record struct RecycleWindow(float Behind, float Ahead, int PlaceFrom, int PlaceTo)
{
    /// <summary>More than <see cref="Behind"/> units behind or <see cref="Ahead"/> units ahead of the reference.</summary>
    public bool IsOutside(float z, float referenceZ) => z < referenceZ - Behind || z > referenceZ + Ahead;

    /// <summary>A whole number of units from <see cref="PlaceFrom"/> to <see cref="PlaceTo"/> (excluded) ahead.</summary>
    public float PlaceAhead(float referenceZ) => referenceZ + Random.Range(PlaceFrom, PlaceTo);
}
