/*
 * Draws the hangar from the saved jet record and changes that record when a jet is bought,
 * upgraded or chosen to fly. A jet's isLocked flag reads backwards here: true means the pilot owns
 * it. currentIndexx holds the jet being looked at, which can differ from Record.playerSelected,
 * the one flown. Showing a jet takes two steps: CheckJetLockState draws the row of buttons and the
 * price, and ApplyJetData draws the picture, bars and level. Coins live in the separate Progress
 * record, so purchases end by saving both.
 */
using System.Collections;
using RoboShift.Core;
using RoboShift.Kits.TouchControls;
using RoboShift.Services;

namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>The hangar and the pilot panel: browse, buy, fly and upgrade jets; the pilot's name and picture.</summary>
public sealed partial class Main_Menu_Manager
{
    public const string BuyCaption = " Buy ";
    public const string UpgradeCaption = "UPGRADE";
    public const string MaxReachedCaption = " Max Reached ";
    public const string MaxLevelCaption = "Max Lvl Reached";
    public const string CostPrefix = "Cost: ";

    /// <summary>The lock overlay and the highlight frame of each jet button.</summary>
    public GameObject[] planeLocks = [];
    public GameObject[] planeHighlights = [];
    /// <summary>Shown for a moment when a buy or an upgrade is short of coins.</summary>
    public GameObject? notEnoughCoins;

    private static ShopSaveDatajet[] Jets => Record.shopData;

    private static bool Exists(int jet) => jet >= 0 && jet < Jets.Length;

    public void UpgradeJet()
    {
        // Opens on the flown jet rather than the last one looked at, and sets currentIndexx so
        // that the upgrade button acts on the jet shown.
        int flown = Record.playerSelected;
        CheckJetLockState(flown, true);
        currentIndexx = flown;
        ApplyJetData(flown);
        jet_menu_panel?.SetActive(true);
        Event("SpaceShooterplayer_selection_started", "SpaceShooterstarted");
    }

    public void onClickJetBtn(int jetNo)
    {
        // Looking at a jet does not choose it: Record.playerSelected stays as it is until the fly
        // button, ENTER or a purchase changes it.
        CheckJetLockState(jetNo, true);
        currentIndexx = jetNo;
        ApplyJetData(jetNo);
    }

    /// <summary>On the desktop: LEFT / RIGHT (or the d-pad) look at the jets in turn, ENTER flies the one shown if it is owned.</summary>
    private void HangarKeys()
    {
        int step = Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(ControlScheme.PadRight) ? 1
            : Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(ControlScheme.PadLeft) ? -1 : 0;
        // Adding the length before the remainder keeps the index from going negative: with 5 jets,
        // left from 0 gives 4 and right from 4 gives 0. The length check avoids a division by
        // zero.
        if (step != 0 && Jets.Length > 0) onClickJetBtn((currentIndexx + step + Jets.Length) % Jets.Length);
        if (Input.GetKeyDown(KeyCode.Return) && Exists(currentIndexx) && Jets[currentIndexx].isLocked)
        {
            // currentPlayerIndex counts jets from 1, hence the plus one. The click that follows
            // redraws the buttons.
            currentPlayerIndex(currentIndexx + 1);
            onClickJetBtn(currentIndexx);
        }
    }

    /// <summary>
    /// Passing false leaves the price captions alone and turns the highlights off, so this
    /// refreshes just the locks and fly buttons.
    /// </summary>
    public void JETSTATE() => CheckJetLockState(Record.playerSelected, false);

    public void jetmenu_quitbuttonfun()
    {
        jet_menu_panel?.SetActive(false);
        // Browsing may have left another jet on the turntable, so the flown one is put back.
        turntable?.Show(Record.playerSelected);
        Event("SpaceShooterplayer_selection_to_main_menu", "SpaceShootercompleted");
    }

    public void CheckJetLockState(int jetNo, bool isClicked)
    {
        for (int i = 0; i < Jets.Length; i++)
        {
            var jet = Jets[i];
            var fly = i < flybtn.Length ? flybtn[i] : null;
            // False means not yet bought: the lock overlay shows and the fly button cannot be
            // pressed.
            if (!jet.isLocked)
            {
                Show(planeLocks, i, true);
                SetFly(fly, "LOCK", false);
                if (i == jetNo && isClicked)
                {
                    SetText(upgrade_text, BuyCaption);
                    SetText(costupgrade_text, CostPrefix + jet.jetPrice);
                }
            }
            else if (i == jetNo)
            {
                SetFly(fly, "SELECTED", true);
                Show(planeLocks, i, false);
                // unlockLevel is the index of the level reached, so a jet at 0 is offered the
                // price in entry 1. The check below keeps the index inside jetLevels.
                int next = jet.unlockLevel + 1;
                if (isClicked && next < jet.jetLevels.Length)
                {
                    SetText(upgrade_text, UpgradeCaption);
                    SetText(costupgrade_text, CostPrefix + jet.jetLevels[next].unlockPrice);
                }
            }
            else
            {
                SetFly(fly, "UNLOCKED", true);
                Show(planeLocks, i, false);
            }
            Show(planeHighlights, i, i == jetNo && isClicked);
        }
    }

    public void ApplyJetData(int jetNo)
    {
        if (!Exists(jetNo)) return;
        var jet = Jets[jetNo];
        NumberText.Set(cointext, Progress.Record.Coins);
        if (jetImage is not null && jetNo < jetSprite.Length) jetImage.sprite = jetSprite[jetNo];
        turntable?.Show(jetNo);
        SetText(jetname_text, jet.jetName);
        currentlevell = jet.unlockLevel;
        if (currentlevell >= 0 && currentlevell < jet.jetLevels.Length)
        {
            var level = jet.jetLevels[currentlevell];
            // Both bars share healthmaximum as their full scale, so a value of 40 against 100
            // fills 0.4 of the bar.
            if (damageImage is not null) damageImage.fillAmount = level.damage / healthmaximum;
            if (healthImage is not null) healthImage.fillAmount = level.health / healthmaximum;
        }
        // Levels are stored from 0 and shown from 1.
        SetText(levelnumber_text, "LEVEL: " + (currentlevell + 1));
    }

    /// <summary>The buy-or-upgrade button of the jet shown: too few coins change nothing.</summary>
    public void upgradeButton()
    {
        if (Exists(currentIndexx))
        {
            int c = currentIndexx;
            var jet = Jets[c];
            var progress = Progress.Record;
            // An owned jet is upgraded and one not yet owned is bought; the same button serves
            // both.
            if (jet.isLocked)
            {
                // The top level is the lower of the table's last index and JetMaxLevel. With 5
                // entries and a maximum of 2 it is 2, so a jet at level 0 can be upgraded twice.
                int last = Math.Min(jet.jetLevels.Length - 1, JetMaxLevel);
                if (jet.unlockLevel < last)
                {
                    // Read before unlockLevel goes up, so this is the price of the level being
                    // bought. The caption further down reads the same expression after the
                    // increase and shows the following one.
                    int price = jet.jetLevels[jet.unlockLevel + 1].unlockPrice;
                    if (progress.Coins >= price)
                    {
                        progress.Coins -= price;
                        jet.unlockLevel++;
                        if (jet.unlockLevel >= last)
                        {
                            SetText(upgrade_text, MaxReachedCaption);
                            SetText(costupgrade_text, "");
                        }
                        else
                        {
                            SetText(upgrade_text, UpgradeCaption);
                            SetText(costupgrade_text, CostPrefix + jet.jetLevels[jet.unlockLevel + 1].unlockPrice);
                        }
                    }
                    else ShortOfCoins();
                    ApplyJetData(c);
                }
                else SetText(levelnumber_text, MaxLevelCaption);
            }
            else if (progress.Coins >= jet.jetPrice)
            {
                progress.Coins -= jet.jetPrice;
                // Marks the jet as owned. It has to be set before CheckJetLockState runs below, or
                // the jet would be drawn with its lock and price again.
                jet.isLocked = true;
                ApplyJetData(c);
                // A bought jet is flown at once, with no separate press of its fly button.
                Record.playerSelected = c;
                SetText(levelnumber_text, "Level:" + (jet.unlockLevel + 1));
                SetText(upgrade_text, UpgradeCaption);
                CheckJetLockState(c, true);
            }
            else ShortOfCoins();
        }
        // Reached on every path, even when nothing was bought.
        JetProgress.SaveBoth();
        coinsUpdte();
    }

    private Coroutine? _shortOfCoins;

    private void ShortOfCoins()
    {
        if (notEnoughCoins is null) return;
        // A second press starts the moment again.
        StopCoroutine(_shortOfCoins);
        // Keeping the handle lets the next press stop this run; otherwise the older one would hide
        // the notice before the new one's time was up.
        _shortOfCoins = StartCoroutine(ShowNotEnoughCoins());
    }

    private IEnumerator ShowNotEnoughCoins()
    {
        notEnoughCoins!.SetActive(true);
        // Waits in real time, so the time scale does not stretch or freeze the notice.
        yield return NoticeTime;
        notEnoughCoins.SetActive(false);
    }

    /// <summary>The fly button of jet <paramref name="index"/> (1 to 5): it becomes the jet flown in levels.</summary>
    public void currentPlayerIndex(int index)
    {
        // Button 3 stores jet 2. A jet that is not owned or does not exist leaves the choice
        // unchanged.
        if (Exists(index - 1) && Jets[index - 1].isLocked) Record.playerSelected = index - 1;
        JetProgress.SaveBoth();
    }

    public void Player_Selectedfun(int number)
    {
        // Runs before the range check, so a number that matches no button clears the marks while
        // the pictures stay.
        for (int i = 0; i < playerSelectionbtn.Length; i++) Mark(playerSelectionbtn[i], "Mark", i == number - 1);
        if (number < 1 || number > playersprite.Length) return;
        var picture = playersprite[number - 1];
        if (playermenubackimage is not null) playermenubackimage.sprite = picture;
        if (playerpanelbackimage is not null) playerpanelbackimage.sprite = picture;
    }

    public void playerquitbfun()
    {
        if (inputfield is not null)
        {
            // An empty box keeps the name the pilot already has.
            var typed = inputfield.text.Trim();
            if (typed.Length > 0) thepilotname = typed;
        }
        SetText(pilotnametext, thepilotname);
        Record.playerName = thepilotname;
        playerSelectionpanel?.SetActive(false);
        JetProgress.SaveBoth();
    }

    /// <summary>Opens the pilot panel with the current name in its text box.</summary>
    public void OpenPilotPanel()
    {
        // The default name appears as an empty box, which playerquitbfun reads as no change.
        // Setting the text without notifying keeps listeners from taking it for typing.
        inputfield?.SetTextWithoutNotify(Record.playerName == SaveDatajet.DefaultPilotName ? "" : Record.playerName);
        playerSelectionpanel?.SetActive(true);
        inputfield?.ActivateInputField();
    }

    private static void Show(GameObject[] objects, int i, bool shown)
    {
        // The array may be shorter than the list of jets; a jet without an object is skipped.
        if (i < objects.Length) objects[i].SetActive(shown);
    }

    private static void SetFly(Button? button, string caption, bool interactable)
    {
        if (button is null) return;
        button.interactable = interactable;
        // Inactive children are searched too, because Start refreshes these captions through
        // JETSTATE, when the hangar panel may still be closed.
        if (button.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.text = caption;
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.text = value;
    }
}
