using System.Collections;
using RoboShift.Components;
using RoboShift.Services;

namespace RoboShift.Story;

// The two form changes, each after its wait; a new change cancels an unfinished one.
public sealed partial class Handler1
{
    private static readonly WaitForSeconds OneSecond = new(1f);

    private Coroutine? _transformRoutine;

    /// <summary>The ground vehicle's body that the minimap follows.</summary>
    private Transform? VehicleBody => ChildAt(Lizard_Player, 1);

    /// <summary>Shows the named form's shooting buttons, leaving the other set as it is.</summary>
    public void ShootingButtonHandler(string form)
    {
        switch (form)
        {
            case LizardKey: SetAll(LizardShooting, true); break;
            case DolphinKey: SetAll(DolphinShooting, true); break;
        }
    }

    /// <summary>Straight into the ground vehicle, as the flying missions start.</summary>
    public void FlyMod()
    {
        StopFormRoutines();
        PlayMorphSound();
        BecomeGroundVehicle();
    }

    /// <summary>Flying to ground vehicle.</summary>
    public void Transform_Robot_To_Cow()
    {
        StopFormRoutines();
        PlayMorphSound();
        _transformRoutine = StartCoroutine(AfterWait(ChangeWaitForRobotToFox, () =>
        {
            BecomeGroundVehicle();
            SoundHandler.Instance?.StopFlyingSound();
        }));
    }

    private void BecomeGroundVehicle()
    {
        Show(Lizard_Player);
        Show(LizardCamera);
        Show(LizardControls);
        ShootingButtonHandler(LizardKey);
        IsSpawn = false;
        Follow(VehicleBody);
    }

    /// <summary>Ground to flying vehicle.</summary>
    public void Transform_Car_To_Dolphinfly()
    {
        StopFormRoutines();
        PlayMorphSound();
        Hide(LizardControls);
        Hide(LizardCamera);
        _transformRoutine = StartCoroutine(AfterWait(ChangeWaitForRobotToDolphin, BecomeFlyingVehicle));
    }

    public void Transform_Robot_To_Dolphin()
    {
        StopFormRoutines();
        PlayMorphSound();
        Hide(DolphinControls);
        _transformRoutine = StartCoroutine(AfterWait(ChangeWaitForRobotToDolphin, () =>
        {
            BecomeFlyingVehicle();
            DestroyRobots();
        }));
    }

    private void BecomeFlyingVehicle()
    {
        Show(Dolphin_Player);
        Show(DolphinCamera);
        Show(DolphinControls);
        ShootingButtonHandler(DolphinKey);
        IsSpawn = false;
        Follow(Dolphin_Player?.transform);
        SoundHandler.Instance?.PlayFlyingSound();
    }

    public void Transform_Cow_To_Robot()
    {
        StopFormRoutines();
        PlayMorphSound();
        Hide(LizardControls);
        Hide(Lizard_Player);
        _transformRoutine = StartCoroutine(CowToRobot());
    }

    private IEnumerator CowToRobot()
    {
        yield return new WaitForSeconds(ChangeWaitForRobotToFox);
        yield return OneSecond;
        Hide(LizardCamera);
        yield return OneSecond;
        DestroySpaceShips();
        IsSpawn = false;
    }

    public void Transform_Dolphin_To_Robot()
    {
        StopFormRoutines();
        PlayMorphSound();
        Hide(DolphinControls);
        Hide(Dolphin_Player);
        Hide(DolphinCamera);
        SoundHandler.Instance?.StopFlyingSound();
        _transformRoutine = StartCoroutine(DolphinToRobot());
    }

    private IEnumerator DolphinToRobot()
    {
        yield return new WaitForSeconds(ChangeWaitForRobotToDolphin);
        yield return OneSecond;
        yield return OneSecond;
        DestroySpaceShips();
        IsSpawn = false;
    }

    // Rewarded entry points: the change runs once the video's reward is earned.
    public void TransformFlytoCar() => Plix_AdsManager.ShowRewardedVideo(Transform_Robot_To_Cow);

    public void TransfromCartoRobot() => Plix_AdsManager.ShowRewardedVideo(Transform_Cow_To_Robot);

    public void TransFromCartoFlyAd() => Plix_AdsManager.ShowRewardedVideo(Transform_Car_To_Dolphinfly);

    /// <summary>Clears the ground: enemies go back to their pool, air items are destroyed.</summary>
    public void DestroyRobots()
    {
        for (int i = 0; i < robots.Count; i++)
        {
            if (!Object.IsAlive(robots[i])) continue;
            if (PoolHandler.Instance is { } pools) pools.ReturnToPool(Handler.EnemyPool, robots[i]);
            else robots[i].SetActive(false);
        }
        DestroyAll(spawningSpaceShip);
    }

    public void DestroySpaceShips() => DestroyAll(spaceShips);

    private static void DestroyAll(List<GameObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
            if (Object.IsAlive(objects[i])) Object.Destroy(objects[i]);
    }

    private static IEnumerator AfterWait(float seconds, Action then)
    {
        yield return new WaitForSeconds(seconds);
        then();
    }

    /// <summary>Cancels an unfinished change. Pending saves go on: a change of form must not lose a pickup.</summary>
    private void StopFormRoutines()
    {
        StopCoroutine(_transformRoutine);
        _transformRoutine = null;
    }

    private void PlayMorphSound()
    {
        if (Source is not null && ForLizard is not null) Source.PlayOneShot(ForLizard);
    }
}
