namespace RoboShift.Platform.Animation;

/// <summary>
/// Layers of states and the parameters that drive their transitions, built in code and shared by any number of
/// animators (each keeps its own state, parameter values and behaviour instances).
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerLayer> _layers = new();
    private readonly List<AnimatorControllerParameter> _parameters = new();

    public AnimatorController(string name = "Controller")
    {
        this.name = name;
        AddLayer("Base Layer");
    }

    public string name { get; }
    public IReadOnlyList<AnimatorControllerLayer> layers => _layers;
    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;

    /// <summary>The base layer's state machine, where most controllers put everything.</summary>
    public AnimatorStateMachine stateMachine => _layers[0].stateMachine;

    public AnimatorControllerLayer AddLayer(string layerName)
    {
        var layer = new AnimatorControllerLayer(layerName);
        _layers.Add(layer);
        return layer;
    }

    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type)
    {
        for (int i = 0; i < _parameters.Count; i++)
            if (_parameters[i].name == parameterName) throw new ArgumentException($"Parameter '{parameterName}' already exists", nameof(parameterName));
        var p = new AnimatorControllerParameter(parameterName, type);
        _parameters.Add(p);
        return p;
    }

    public AnimatorState AddState(string stateName, AnimationClip? clip = null) => stateMachine.AddState(stateName, clip);
}
