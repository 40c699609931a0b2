using System.Collections;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.Brawler;

namespace RoboShift.Modes.Boxing;

/// <summary>
/// An arena pickup, by its tag: a "Coin" pays 25 coins into the record (saved 2 s of real time later); a
/// "PowerUp" gives the fighter <see cref="RestoreHP"/> health, never past its most.
/// </summary>
public sealed class PickUpBoxing : Behaviour
{
    public const string CoinTag = "Coin";
    public const string PowerUpTag = "PowerUp";
    public const string PlayerTag = "Player";
    public const int CoinValue = 25;
    public const int CoinSound = 5;
    public const float CoinSaveDelay = 2f;

    public int RestoreHP = 1;
    public Prefab? pickupEffect;
    public GameObject? Player;

    protected override void Start()
    {
        var ui = UI.ui_Instance;
        int index = GameManager.Instance.CurrentPlayer;
        if (ui is not null && index >= 0 && index < ui.players.Length) Player = ui.players[index];
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.tag != PlayerTag) return;
        if (gameObject.tag == CoinTag) TakeCoin();
        else if (gameObject.tag == PowerUpTag) TakePowerUp();
    }

    private void TakeCoin()
    {
        SwitchOff();
        audiomanager.instance?.PlaySoundEffect(CoinSound);
        var ui = UI.ui_Instance;
        ui?.CountCoins(CoinValue);
        Progress.Record.Coins += CoinValue;
        // The pickup is gone before the save, so the controller waits for it.
        if (ui is not null) ui.StartCoroutine(SaveLater());
        else Progress.Save();
        Destroy(gameObject);
    }

    private void TakePowerUp()
    {
        SwitchOff();
        UI.ui_Instance?.PickSound();
        var health = Player?.GetComponent<BrawlHealth>();
        if (health is null) Debug.Log("no health system found on GameObject '" + (Player?.name ?? "") + "'.");
        else
        {
            health.AddHealth(RestoreHP);
            if (health.CurrentHp > health.MaxHp) health.CurrentHp = health.MaxHp;
        }
        if (pickupEffect is not null) Instantiate(pickupEffect, transform.position, Quaternion.Identity);
        Destroy(gameObject);
    }

    private void SwitchOff()
    {
        var trigger = GetComponent<Collider>();
        if (trigger is not null) trigger.enabled = false;
    }

    private static IEnumerator SaveLater()
    {
        yield return new WaitForSecondsRealtime(CoinSaveDelay);
        Progress.Save();
    }
}
