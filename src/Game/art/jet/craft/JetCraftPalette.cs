/*
 * Holds the fixed colours that the craft meshes and the particle bursts draw from. JetCraftMeshes
 * imports the class statically and passes the colours to the builder, so a mesh keeps what it was
 * built with, while JetCraftLooks reads its burst colours on each call. The fields are set once
 * when the class is initialised and cannot be reassigned.
 */
namespace RoboShift.Art.Jet.Craft;

/// <summary>The colours of the enemy craft: one clear main colour per kind, so a formation reads at a glance from above.</summary>
public static class JetCraftPalette
{
    /// <summary>
    /// Not for the red jet alone: it also paints JetFighter's fins and SpaceShipD's wings, so a
    /// change here shows on all three.
    /// </summary>
    public static readonly Color JetRed = Color.FromHex(0xE63946);
    public static readonly Color JetRedDark = Color.FromHex(0x8E1B26);
    public static readonly Color JetOrange = Color.FromHex(0xF77F00);
    public static readonly Color JetOrangeDark = Color.FromHex(0x9A4A00);
    public static readonly Color FighterSteel = Color.FromHex(0x5B7DB1);
    public static readonly Color FighterDark = Color.FromHex(0x2B3A55);
    public static readonly Color CircleTeal = Color.FromHex(0x2EC4B6);
    public static readonly Color CircleRim = Color.FromHex(0xE8FFFB);
    public static readonly Color TriangleLime = Color.FromHex(0x8BE04E);
    public static readonly Color TriangleDark = Color.FromHex(0x3E7A1E);
    public static readonly Color InvaderPurple = Color.FromHex(0x9D4EDD);
    public static readonly Color InvaderDark = Color.FromHex(0x5A189A);
    public static readonly Color UfoSilver = Color.FromHex(0xC9D1DC);
    public static readonly Color UfoDark = Color.FromHex(0x6B7785);
    public static readonly Color UfoDome = Color.FromHex(0x72EFDD);
    public static readonly Color AlienGreen = Color.FromHex(0x38B000);
    public static readonly Color AlienLight = Color.FromHex(0x9EF01A);
    public static readonly Color StoneBrown = Color.FromHex(0x8D6E52);
    public static readonly Color StoneDark = Color.FromHex(0x5C4533);
    public static readonly Color StoneGrey = Color.FromHex(0x8A8F98);
    public static readonly Color StoneGreyDark = Color.FromHex(0x565B63);
    /// <summary>
    /// Because of the static import, a colour named like a member of JetCraftMeshes, for example
    /// Ufo or Stone, would be hidden there by the mesh property.
    /// </summary>
    public static readonly Color ShipMagenta = Color.FromHex(0xF72585);
    public static readonly Color ShipGold = Color.FromHex(0xFFB703);
    public static readonly Color ShipCyan = Color.FromHex(0x4CC9F0);
    public static readonly Color ShipWhite = Color.FromHex(0xEDF2F4);
    public static readonly Color ShipTrim = Color.FromHex(0x2B2D42);
    /// <summary>
    /// Also the top of TriangleCraft, so it is not tied to the insects.
    /// </summary>
    public static readonly Color InsectPink = Color.FromHex(0xFF70A6);
    public static readonly Color InsectYellow = Color.FromHex(0xFFD60A);
    public static readonly Color InsectViolet = Color.FromHex(0xB388FF);
    public static readonly Color InsectBlack = Color.FromHex(0x22223B);
    /// <summary>
    /// Separate from the private Wing colour in JetModels; this one tints insect wings.
    /// </summary>
    public static readonly Color Wing = Color.FromHex(0xDDF3FF);
    public static readonly Color BossHull = Color.FromHex(0x6A040F);
    public static readonly Color BossPlate = Color.FromHex(0x9D0208);
    /// <summary>
    /// Also the starting colour of the big explosion.
    /// </summary>
    public static readonly Color BossCore = Color.FromHex(0xFFBA08);
    public static readonly Color Gun = Color.FromHex(0x343A40);
    /// <summary>
    /// Used for the jets' cockpits, but also for CircleCraft's dome and the Ufo's six lights.
    /// </summary>
    public static readonly Color Cockpit = Color.FromHex(0xFFE66D);
    public static readonly Color Eye = Color.FromHex(0xFFFFFF);
    public static readonly Color Pupil = Color.FromHex(0x111111);
    public static readonly Color EnemyShot = Color.FromHex(0xFF4D00);
    public static readonly Color EnemyShotCore = Color.FromHex(0xFFF3B0);
    public static readonly Color BossShot = Color.FromHex(0xFF2BD6);
    public static readonly Color BoosterYellow = Color.FromHex(0xFFD23F);
    public static readonly Color BoosterGreen = Color.FromHex(0x3CC46A);
    public static readonly Color BoosterViolet = Color.FromHex(0x7B61FF);
    /// <summary>
    /// The start of a fade: the burst runs from this to a red with zero alpha, so the particles
    /// vanish as they die.
    /// </summary>
    public static readonly Color Explosion = Color.FromHex(0xFF9F1C);
    public static readonly Color Spark = Color.FromHex(0xFFF6C2);
}
