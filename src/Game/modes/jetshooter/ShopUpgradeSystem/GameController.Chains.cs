/*
 * Hard-codes, level by level, which wave follows which. Each row method switches on the current
 * level and compares one kind's kill counter with fixed numbers: lower ones mostly drop pick-ups,
 * the highest starts another wave or calls Complete. A level is thus a path through several
 * methods: on level 4 the invaders lead to UFOs, then triangles, enemy jets, big aliens and
 * circles, whose row completes it. A level without a case in a method does nothing there. Where a
 * kind flies twice in a level, spiralbool or spaceshipbool tells the first pass from the second.
 */
namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>
/// The chain rows: after a craft of a kind is counted, that kind's rows for the level are tested once, in order,
/// each against the counters and pass flags the rows before it left. They drop pick-ups, start the next wave
/// or complete the level.
/// </summary>
public sealed partial class GameController
{
    /// <summary>
    /// Short names for the level and the three pick-up drops keep each row on one line, so a
    /// level's case can be read as a table entry.
    /// </summary>
    private int L => currentLevel;

    private void PB1() => Player_Booster_Spawn();
    private void PB2() => Player_Booster_Spawn2();
    private void B() => Booster_Spawn();

    /// <summary>The last wave of the chain is gone: the fire stops and the fly-out begins.</summary>
    private void Complete()
    {
        // Each call starts its own fly-out, which pays LevelReward when it ends. A completing row
        // must therefore match only once in a level, or the 500 coins are paid again.
        StopFire();
        playerAniamtionfunction();
    }

    public void TriangleRows()
    {
        // The count is copied once, so the tests in this call all see the same number, even if a
        // step changes the field. The method does not reset Triangle_Count itself.
        int c = Triangle_Count;
        switch (L)
        {
            // An example of reading a row: on level 2 the 16th triangle drops a pick-up, and the
            // 21st drops another and sends the UFOs. Kills between those numbers match nothing.
            case 2: if (c == 16) PB1(); if (c == 21) { B(); Spawn_UfO_function(); } break;
            case 3: if (c == 16) PB1(); if (c == 21) { Spawn_UfO_function(); B(); } break;
            case 4: if (c == 16) PB2(); if (c == 21) Spawn_Enemyjet_function(); break;
            case 5: if (c == 16) PB1(); if (c == 21) SpwanCircle(); break;
            case 6: if (c == 21) { PB2(); SpiralSpawn_fun2(); } break;
            case 9: if (c == 13) PB2(); if (c == 21) Spawn_Enemyjet_function(); break;
            case 10: if (c == 16) B(); if (c == 21) { PB1(); SpiralSpawn_fun2(); } break;
            case 11: if (c == 13) PB1(); if (c == 21) SpiralSpawn_fun(); break;
            case 12: if (c == 21) { PB2(); Spawn_UfO_function(); } break;
            case 13: if (c == 16) B(); if (c == 21) { PB2(); SpiralSpawn_fun(); } break;
            case 14: if (c == 21) { Spawn_UfO_function(); PB2(); } break;
            case 15: if (c == 15) B(); if (c == 21) { PB2(); SpiralSpawn_fun2(); } break;
        }
    }

    /// <summary>
    /// These rows read the field itself and set it to 0 at 20, so a later UFO kill in the level
    /// counts from zero and cannot match 20 again at once.
    /// </summary>
    public void UfoRows()
    {
        switch (L)
        {
            case 2: if (Ufo_Destroy_Count == 20) { B(); SpwanInvader(); Ufo_Destroy_Count = 0; } break;
            case 3: if (Ufo_Destroy_Count == 12) PB2(); if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; SpwanInvader(); } break;
            case 4: if (Ufo_Destroy_Count == 12) PB1(); if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; B(); SpwanTriangle(); } break;
            case 5: if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; B(); SpwanInvader(); } break;
            case 7: if (Ufo_Destroy_Count == 12) PB1(); if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; SpiralSpawn_fun2(); } break;
            case 9: if (Ufo_Destroy_Count == 12) PB2(); if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; SpwanCircle(); } break;
            case 10: if (Ufo_Destroy_Count == 12) PB1(); if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; SpwanCircle(); } break;
            case 11: if (Ufo_Destroy_Count == 12) PB1(); if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; Spawn_Enemyjet_function(); } break;
            case 12: if (Ufo_Destroy_Count == 12) B(); if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; Spawn_Enemyjet_function(); } break;
            case 13: if (Ufo_Destroy_Count == 20) { PB2(); Ufo_Destroy_Count = 0; Spawn_Enemyjet_function(); } break;
            case 14: if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; Stone_function(); } break;
            case 15: if (Ufo_Destroy_Count == 20) { Ufo_Destroy_Count = 0; Stone_function(); } break;
        }
    }

    public void CircleRows()
    {
        int c = Circul_Count;
        switch (L)
        {
            // For these six levels the circles are the last link of the chain; on the others
            // listed here they lead on to another wave.
            case 1 or 2 or 4 or 5 or 6 or 13: if (c == 10) Complete(); break;
            case 3: if (c == 10) { B(); SpwanTriangle(); } break;
            case 7: if (c == 10) { Spawn_Enemyjet_function(); PB2(); } break;
            case 9: if (c >= 10) { PB1(); Stone_function(); } break;
            case 10: if (c == 10) SpwanInvader(); break;
            case 11: if (c == 10) SpiralSpawn_fun2(); break;
            case 12: if (c == 10) { Spawn_Alian_function(); PB2(); } break;
            case 14: if (c == 5) B(); if (c == 10) { SpiralSpawn_fun(); PB2(); } break;
            case 15: if (c >= 10) Spaceship_fun(); break;
        }
    }

    public void SpaceshipRows()
    {
        switch (L)
        {
            // Levels 8 and 11 share their pick-ups with 9 and 12; only the wave started at 20
            // differs, invaders here and triangles there.
            case 8 or 11:
                if (Space_Destroy_Count == 10) PB1();
                if (Space_Destroy_Count == 15) B();
                if (Space_Destroy_Count == 20) SpwanInvader();
                break;
            case 9 or 12:
                if (Space_Destroy_Count == 10) PB1();
                if (Space_Destroy_Count == 15) B();
                if (Space_Destroy_Count == 20) SpwanTriangle();
                break;
            case 13: if (Space_Destroy_Count == 20) SpwanCircle(); break;
            case 14:
                if (Space_Destroy_Count == 10 && spaceshipbool) PB1();
                // The reset has to happen before the next test. This row also turns spaceshipbool
                // false, so with the count still at 20 the second-pass row would match in the same
                // call and start the UFOs together with the enemy jets.
                if (Space_Destroy_Count == 20 && spaceshipbool) { Space_Destroy_Count = 0; Spawn_Enemyjet_function(); spaceshipbool = false; }
                if (Space_Destroy_Count == 20 && !spaceshipbool) { Space_Destroy_Count = 0; Spawn_UfO_function(); }
                break;
            case 15: if (Space_Destroy_Count == 20) Spawn_UfO_function(); break;
        }
    }

    public void EnemyJetRows()
    {
        int c = enemyCount;
        switch (L)
        {
            case 1: if (c == 15) PB1(); if (c == 20) { SpwanInvader(); B(); } break;
            // The enemy jets close these three levels. On the other levels listed, the 20th kill
            // starts the next wave.
            case 3 or 10 or 11: if (c == 20) Complete(); break;
            case 4: if (c == 15) PB1(); if (c == 20) Spawn_Alian_function(); break;
            case 5: if (c == 20) SpwanTriangle(); break;
            case 6: if (c == 15) PB1(); if (c == 20) SpwanCircle(); break;
            case 7: if (c == 15) PB1(); if (c == 20) SpwanInvader(); break;
            case 8: if (c == 15) PB2(); if (c == 20) SpiralSpawn_fun2(); break;
            // The order of these two tests does not matter, because c cannot be 15 and 20 in one
            // call.
            case 9: if (c == 20) Spawn_Alian_function(); if (c == 15) B(); break;
            case 12: if (c == 15) PB1(); if (c == 20) Spawn_Enemyjet_function2(); break;
            case 13: if (c == 20) { PB1(); Spawn_Enemyjet_function2(); } break;
            case 14: if (c == 15) B(); if (c == 20) { PB1(); Spawn_Alian_function(); } break;
            case 15: if (c == 15) B(); if (c == 20) Spawn_Enemyjet_function2(); break;
        }
    }

    public void JetFighterRows()
    {
        // Only levels 10 to 15 have rows for this counter, and none of them completes the level;
        // each leads on to another wave at 20.
        int c = JetAI_Destroy_Count;
        switch (L)
        {
            case 10: if (c == 10) PB1(); if (c == 15) B(); if (c == 20) SpiralSpawn_fun(); break;
            case 11: if (c == 15) B(); if (c == 20) SpwanTriangle(); break;
            case 12: if (c == 20) { SpiralSpawn_fun(); PB2(); } break;
            case 13: if (c == 20) { PB2(); Stone_function(); } break;
            case 14: if (c == 20) SpwanTriangle(); break;
            case 15: if (c == 10) PB1(); if (c == 20) SpwanInvader(); break;
        }
    }

    public void SpiralRows()
    {
        switch (L)
        {
            // Levels 6, 7 and 13 are written out because they drop pick-ups where SpiralPasses has
            // no step for them: at 30, or at 15 of the second pass. The first-pass rows need
            // spiralbool to be true when the level begins, as nothing here sets it back.
            case 6:
                if (Spiral_Destroy_Count == 15 && spiralbool) PB1();
                if (Spiral_Destroy_Count == 30 && spiralbool) { B(); Spiral_Destroy_Count = 0; SpwanTriangle(); spiralbool = false; }
                if (Spiral_Destroy_Count == 15 && !spiralbool) PB1();
                if (Spiral_Destroy_Count == 30 && !spiralbool) { Spiral_Destroy_Count = 0; SpwanInvader(); }
                break;
            // Level 7 shows why the flag is needed. Stones lead to spirals, whose 30th kill sends
            // UFOs; the UFOs lead to spirals again, and this time the 30th kill sends circles.
            // Enemy jets and invaders follow, and the invaders complete the level.
            case 7:
                if (Spiral_Destroy_Count == 15 && spiralbool) PB2();
                if (Spiral_Destroy_Count == 30 && spiralbool) { Spiral_Destroy_Count = 0; Spawn_UfO_function(); spiralbool = false; }
                if (Spiral_Destroy_Count == 30 && !spiralbool) { B(); Spiral_Destroy_Count = 0; SpwanCircle(); }
                break;
            // The arguments are the pick-up at 15, the wave after the first pass and the wave
            // after the second: here a pick-up, then enemy jets, then big aliens.
            case 8: SpiralPasses(static g => g.PB1(), static g => g.Spawn_Enemyjet_function(), static g => g.Spawn_Alian_function()); break;
            case 10: SpiralPasses(static g => g.PB2(), static g => g.SpwanTriangle(), static g => g.Spawn_UfO_function()); break;
            case 11: SpiralPasses(static g => g.PB1(), static g => g.SpwanCircle(), static g => g.Spawn_UfO_function()); break;
            case 12: SpiralPasses(static g => g.PB1(), static g => g.SpwanInvader(), static g => g.SpwanCircle()); break;
            case 13:
                if (Spiral_Destroy_Count == 15 && spiralbool) PB1();
                if (Spiral_Destroy_Count == 30 && spiralbool) { Spiral_Destroy_Count = 0; SpwanTriangle(); spiralbool = false; }
                if (Spiral_Destroy_Count == 30 && !spiralbool) { PB1(); Spawn_Alian_function(); Spiral_Destroy_Count = 0; }
                break;
            case 14: SpiralPasses(static g => g.PB1(), static g => g.SpwanCircle(), static g => g.Spaceship_fun2()); break;
            case 15: SpiralPasses(static g => g.PB1(), static g => g.SpwanTriangle(), static g => g.Spawn_Alian_function()); break;
        }
    }

    /// <summary>
    /// The common spiral rows: a pick-up at 15 in the first pass, the next wave at 30, another at 30 of the second
    /// pass. The steps are static lambdas, so a kill builds no delegate.
    /// </summary>
    private void SpiralPasses(Action<GameController> firstPickUp, Action<GameController> firstNext, Action<GameController> secondNext)
    {
        if (Spiral_Destroy_Count == 15 && spiralbool) firstPickUp(this);
        // Count and flag change before the step runs, so it already finds the second pass in
        // force. The count of 0 also keeps the row below from matching in this call, though the
        // flag now fits it.
        if (Spiral_Destroy_Count == 30 && spiralbool) { Spiral_Destroy_Count = 0; spiralbool = false; firstNext(this); }
        if (Spiral_Destroy_Count == 30 && !spiralbool) { Spiral_Destroy_Count = 0; secondNext(this); }
    }

    public void InvaderRows()
    {
        // At 20 the count returns to 0 before the next wave or Complete is called, so a repeated
        // call without a new kill does not match the row again.
        switch (L)
        {
            case 1: if (Invader_Count == 12) PB2(); if (Invader_Count == 20) { Invader_Count = 0; B(); SpwanCircle(); } break;
            case 2: if (Invader_Count == 12) PB2(); if (Invader_Count == 20) { Invader_Count = 0; SpwanCircle(); } break;
            case 3: if (Invader_Count == 12) PB1(); if (Invader_Count == 20) { Invader_Count = 0; Spawn_Enemyjet_function(); } break;
            case 4: if (Invader_Count == 20) { Invader_Count = 0; B(); Spawn_UfO_function(); } break;
            case 5: if (Invader_Count == 12) PB2(); if (Invader_Count == 20) { Invader_Count = 0; Spawn_Enemyjet_function(); } break;
            case 6: if (Invader_Count == 12) PB2(); if (Invader_Count == 20) { Invader_Count = 0; B(); Spawn_Enemyjet_function(); } break;
            // The only level that the invaders complete.
            case 7: if (Invader_Count == 20) { Invader_Count = 0; Complete(); } break;
            case 8: if (Invader_Count == 12) B(); if (Invader_Count == 20) { Invader_Count = 0; Stone_function(); } break;
            case 9: if (Invader_Count == 20) { Invader_Count = 0; Spawn_UfO_function(); } break;
            case 10: if (Invader_Count == 12) PB2(); if (Invader_Count == 20) { Invader_Count = 0; Spawn_Enemyjet_function(); } break;
            case 11: if (Invader_Count == 12) PB2(); if (Invader_Count == 20) { Invader_Count = 0; Spawn_Enemyjet_function2(); } break;
            case 12: if (Invader_Count == 12) PB1(); if (Invader_Count == 20) { Invader_Count = 0; SpiralSpawn_fun2(); } break;
            case 14: if (Invader_Count == 20) { PB1(); Invader_Count = 0; Spawn_Enemyjet_function2(); } break;
            case 15: if (enemyCount == 15) B(); if (Invader_Count == 20) { Invader_Count = 0; SpiralSpawn_fun(); } break;
        }
    }

    public void StoneRows()
    {
        // Stones come in a longer wave than the other kinds: the halfway pick-up is at 30 and the
        // closing step at 60. Levels 9, 14 and 15 have no pick-up and end here.
        int c = Stone_Destroy_Count;
        switch (L)
        {
            case 7: if (c == 30) PB1(); if (c == 60) { SpiralSpawn_fun(); B(); } break;
            case 8: if (c == 30) PB2(); if (c == 60) SpiralSpawn_fun(); break;
            case 9 or 14 or 15: if (c == 60) Complete(); break;
            case 13: if (c == 30) PB1(); if (c == 60) Spaceship_fun(); break;
        }
    }

    /// <summary>The big aliens' check: at most one row fires.</summary>
    public void CheckCOuntCompleted()
    {
        // The count is not reset here, so a row relies on being checked once for each counted
        // kill: a second check at 20 would start the next wave, or complete levels 8 and 12, once
        // more.
        int c = BigAlian_Destroy_Count;
        switch (L)
        {
            case 4: if (c == 20) { SpwanCircle(); PB2(); } break;
            case 5: if (c == 12) PB1(); else if (c == 20) { B(); Spawn_UfO_function(); } break;
            case 8 or 12: if (c == 20) Complete(); break;
            case 9: if (c == 12) PB1(); else if (c == 20) SpwanInvader(); break;
            case 13: if (c == 10) PB1(); else if (c == 20) Spawn_UfO_function(); break;
            case 14: if (c == 10) PB2(); else if (c == 20) SpwanInvader(); break;
            case 15: if (c == 10) PB1(); else if (c == 20) SpwanCircle(); break;
        }
    }
}
