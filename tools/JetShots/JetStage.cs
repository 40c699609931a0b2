using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using RoboShift.Modes.Jetshooter.Waves;
using RoboShift.Prefabs;

/// <summary>Sets up the asked-for moment a little before the picture is taken.</summary>
sealed class JetStage : Behaviour
{
    public string moment = "formation";
    public int frames = 300;

    /// <summary>Frames to draw: enough for the moment's panel or flight to be on screen.</summary>
    public static int DefaultFrames(string moment) => moment switch
    {
        "boss" => 420,
        "complete" or "gameover" => 720,
        "formation" => 360,
        _ => 240,
    };

    protected override void Update()
    {
        int left = frames - Time.frameCount;
        if (Object.FindObjectOfType<Main_Menu_Manager>() is { } menu)
        {
            if (Time.frameCount != 30) return;
            switch (moment)
            {
                case "hangar": menu.UpgradeJet(); break;
                case "levels": menu.levelonfun(); break;
                case "settings": menu.settingButton(); break;
                case "calendar": menu.DialyRewardfun(); break;
            }
            return;
        }
        var c = GameController.Instance;
        if (c?.Player_Ref is not { } jet) return;
        var at = jet.transform.position;
        switch (moment)
        {
            // Three shot boosters in a row, the last just taken as the picture is made.
            case "powerup" when left is 150 or 100 or 40:
                JetSpawns.Spawn(JetCraftPrefabs.Booster, at + new Vector3(0f, 0f, 1.2f), JetCraftPrefabs.FacingPlayer);
                break;
            // The game-over picture lets the revive countdown run out.
            case "revive" or "gameover" when left == (moment == "revive" ? 120 : 660):
                // One shot short of the end.
                jet.Player_Health = Player_Controller.HitDamage;
                JetSpawns.Spawn(JetCraftPrefabs.EnemyShot, at + new Vector3(0f, 0f, 0.8f), Quaternion.Identity);
                break;
            case "flyout" when left == 60:
            case "complete" when left == 240:
                c.playerAniamtionfunction();
                break;
            case "pause" when left == 30:
                c.Pause_Game();
                break;
        }
        // Unhurt but for the death pictures, so the jet is still in them.
        if (moment is not ("revive" or "gameover")) jet.Player_Health = Math.Max(jet.Player_Health, 10f);
    }
}
