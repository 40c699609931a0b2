using System.Collections;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.Minimap;

namespace RoboShift.Story;

// Enemies keep arriving around the shown form: air items near the ground forms, space ships near the flying one.
public sealed partial class Handler
{
    public const string EnemyTag = "Enemy";
    public const string AirItemTag = "AirItem";
    public const string SpaceShipTag = "SpaceShip";
    public const string EnemyPool = "Enemy";

    private Coroutine? _spawnRoutine;
    private WaitForSeconds? _respawnWait;

    /// <summary>Takes this frame's spawn choice from the first shown form; false when no form is shown or spawning does not apply here.</summary>
    private bool RefreshSpawnChoice()
    {
        var run = Run;
        bool applies = (!InTutorial && run.CurrentMode == Mode.Levels) || run.CurrentLevel > 6
            || run.CurrentMode is Mode.jetshooter or Mode.Endless;
        if (!applies) return false;

        if (Shown(Robot_Player)) ChooseGround(SpawnerPoints_Robots, Robot_Player!);
        else if (Shown(Car_Player)) ChooseGround(SpawnerPoints_Football, Car_Player!);
        else if (Shown(Lizard_Player)) ChooseGround(SpawnerPoints_RCC, Lizard_Player!);
        else if (Shown(Tank_Player)) ChooseGround(SpawnerPoints_Tank, Tank_Player!);
        else if (Shown(Dolphin_Player))
        {
            GameObject.FindGameObjectsWithTag(SpaceShipTag, spaceShips);
            totalObj_In_Scene = spaceShips;
            SpawningObj = SpaceShip;
            TSS_In_Scene = SpaceShip_In_Space;
            SpawnPoints = SpawnerPoints_Space;
            targetPoint = Dolphin_Player!.transform;
        }
        else if (TakenForm is not null) ChooseGround(SpawnerPoints_Robots, TakenForm.Body.gameObject);
        else return false;
        return true;
    }

    private void ChooseGround(Transform[] points, GameObject form)
    {
        GameObject.FindGameObjectsWithTag(EnemyTag, robots);
        GameObject.FindGameObjectsWithTag(AirItemTag, spawningSpaceShip);
        totalObj_In_Scene = spawningSpaceShip;
        SpawningObj = SpawnerShip;
        TSS_In_Scene = Spawner_Ship_InSpace;
        SpawnPoints = points;
        targetPoint = form.transform;
    }

    private static bool Shown(GameObject? go) => go is not null && go.activeSelf;

    /// <summary>The spawn loop: one attempt a second after it starts, then again every <see cref="RespawnTime"/>.</summary>
    public IEnumerator SpawnEnemy()
    {
        while (true)
        {
            yield return OneSecond;
            // The count is the one of the last refresh, taken before this copy exists: up to limit + 1 can be present.
            int present = totalObj_In_Scene?.Count ?? 0;
            if (!RespawnE_Zero && TSS_In_Scene >= present) SpawnOne();
            if (_respawnWait is null || _respawnWait.Seconds != RespawnTime) _respawnWait = new WaitForSeconds(RespawnTime);
            yield return _respawnWait;
        }
    }

    private void SpawnOne()
    {
        if (SpawningObj is null || SpawnPoints.Length == 0) return;
        var point = SpawnPoints[Random.Range(0, SpawnPoints.Length)];
        if (point is null) return;
        var copy = Object.Instantiate(SpawningObj, point.position, point.rotation);
        var chaser = copy.GetComponent<IChaser>();
        if (chaser is not null) chaser.target = copy.CompareTag(AirItemTag) ? point : targetPoint;
    }

    /// <summary>Clears the ground: enemies go back to their pool, air items are destroyed.</summary>
    public void DestroyRobots()
    {
        for (int i = 0; i < robots.Count; i++)
        {
            var enemy = robots[i];
            if (!Object.IsAlive(enemy)) continue;
            HideFromMap(enemy);
            ReturnEnemyToPool(enemy);
        }
        DestroyAll(spawningSpaceShip);
    }

    public void DestroySpaceShips() => DestroyAll(spaceShips);

    private static void DestroyAll(List<GameObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (!Object.IsAlive(objects[i])) continue;
            HideFromMap(objects[i]);
            Object.Destroy(objects[i]);
        }
    }

    private static void HideFromMap(GameObject enemy) => enemy.GetComponent<MiniMapItem>()?.Hide();

    /// <summary>Back to the "Enemy" pool; a scene without pools just switches the enemy off, which is all a return does.</summary>
    private static void ReturnEnemyToPool(GameObject enemy)
    {
        if (PoolHandler.Instance is { } pools) pools.ReturnToPool(EnemyPool, enemy);
        else enemy.SetActive(false);
    }
}
