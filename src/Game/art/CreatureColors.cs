/*
 * Holds one shared set of colours that the model builders read while assembling primitives, so
 * changing a value recolours each piece that uses it. Names follow the first use rather than the
 * full reach: the dinosaur's claws take Teeth, its feet and tail end take DinoSpikes, and the
 * dog's eyes take Pupil.
 */
namespace RoboShift.Art;

/// <summary>Colours of the living forms: the dinosaur, the dragon, the dog, the snake, and the motorbike's paint.</summary>
public static class CreatureColors
{
    public static readonly Color DinoSkin = Color.FromHex(0x4CAF50);
    public static readonly Color DinoBelly = Color.FromHex(0xE6D36A);
    public static readonly Color DinoSpikes = Color.FromHex(0x2E7D32);
    public static readonly Color Teeth = Color.FromHex(0xF4F1E4);
    public static readonly Color Eye = Color.FromHex(0xFFEB3B);
    public static readonly Color Pupil = Color.FromHex(0x1B1B1B);
    public static readonly Color Mouth = Color.FromHex(0xB23A48);

    public static readonly Color DragonScale = Color.FromHex(0xC62828);
    public static readonly Color DragonBelly = Color.FromHex(0xFFB74D);
    public static readonly Color DragonWing = Color.FromHex(0xFF8A65);
    public static readonly Color DragonHorn = Color.FromHex(0xFFE082);

    public static readonly Color DogFur = Color.FromHex(0xB07A4F);
    public static readonly Color DogDark = Color.FromHex(0x5D4037);
    public static readonly Color DogNose = Color.FromHex(0x212121);
    /// <summary>
    /// Read from the palette once, when this class initialises, so the collar follows the shared
    /// danger colour instead of holding a hex value of its own.
    /// </summary>
    public static readonly Color Collar = Palette.Danger;

    public static readonly Color SnakeSkin = Color.FromHex(0x7CB342);
    public static readonly Color SnakeBand = Color.FromHex(0xFDD835);
    public static readonly Color Tongue = Color.FromHex(0xE53935);

    public static readonly Color BikePaint = Color.FromHex(0xFF7A1A);
    public static readonly Color Seat = Color.FromHex(0x263238);
}
