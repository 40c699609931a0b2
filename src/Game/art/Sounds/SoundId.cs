namespace RoboShift.Art.Sounds;

/// <summary>
/// Every clip the game makes. The effects come first, and their numbers are the indices of the
/// sound-effect list that game code asks for:
/// 0 footstep (every frame of the creature), 1 punch, 2 kick, 3 star reveal / checkpoint / finish,
/// 4 coin, 5 cash or boxing pickup, 6 gem or health, 7 to 10 first to fourth target hit,
/// 11 flying or endless level completed; then explosion, laser, transformation whoosh, engine loop,
/// flying loop, up-down, confetti, jump, button click, spin-wheel tick, jet shot, enemy shot, hurt, heartbeat.
/// The four music tracks close the list.
/// </summary>
public enum SoundId
{
    Footstep,
    Punch,
    Kick,
    StarReveal,
    Coin,
    Cash,
    Gem,
    TargetHit1,
    TargetHit2,
    TargetHit3,
    TargetHit4,
    LevelComplete,
    Explosion,
    Laser,
    Transformation,
    Engine,
    Flying,
    UpDown,
    Confetti,
    Jump,
    ButtonClick,
    WheelTick,
    JetShot,
    EnemyShot,
    Hurt,
    Heartbeat,
    MenuMusic,
    GameplayMusic,
    GameplayMusicflying,
    PlayerSelectionMusic,
}
