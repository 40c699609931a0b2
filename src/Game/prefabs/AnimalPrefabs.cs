using RoboShift.Art;
using RoboShift.Story;

namespace RoboShift.Prefabs;

/// <summary>The ambient animals: a dog that jumps on virtual key J (<see cref="dog"/>) and a snake of trailing parts (<see cref="SnakeMovement"/>).</summary>
public static class AnimalPrefabs
{
    public const int SnakeStartParts = 8;

    public static readonly Prefab Dog = new("Dog", () =>
    {
        var go = new GameObject("Dog");
        DogModel.Build(go.transform);
        go.AddComponent<Animator>().runtimeAnimatorController = DogAnimation.Controller();
        go.AddComponent<dog>();
        return go;
    });

    public static readonly Prefab SnakePart = new("Snake Part", () =>
    {
        var go = new GameObject("Snake Part");
        SnakeModel.Segment(go.transform);
        return go;
    });

    /// <summary>The snake: its head is the first body part and the rest grow from <see cref="SnakePart"/> at start.</summary>
    public static readonly Prefab Snake = new("Snake", () =>
    {
        var go = new GameObject("Snake");
        var head = Shapes.Joint("Head", go.transform, new Vector3(0f, SnakeModel.Thickness * 0.5f, 0f));
        SnakeModel.Head(head.transform);
        var snake = go.AddComponent<SnakeMovement>();
        snake.bodyParts.Add(head.transform);
        snake.bodyprefab = SnakePart;
        snake.beginSize = SnakeStartParts;
        return go;
    });
}
