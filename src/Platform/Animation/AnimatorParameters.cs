/*
 * Keeps one animator's parameters as floats in an array parallel to the controller's definitions.
 * Bind fills the name and hash lookups, then loads the defaults. IndexOf turns a name or hash into
 * the slot that Get, Set and IsTrue take, and a slot holds only until the next Bind.
 */
namespace RoboShift.Platform.Animation;

/// <summary>One animator's parameter values, looked up by name or hash without allocating.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, int> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> _byHash = new();
    private AnimatorControllerParameter[] _defs = Array.Empty<AnimatorControllerParameter>();
    private float[] _values = Array.Empty<float>();

    public int Count => _defs.Length;
    public AnimatorControllerParameter[] Definitions => _defs;

    public void Bind(AnimatorController? controller)
    {
        _byName.Clear();
        _byHash.Clear();
        var list = controller?.parameters;
        int n = list?.Count ?? 0;
        // Switched off and on again (a pooled body), the same controller binds into the arrays it had.
        if (_defs.Length != n)
        {
            _defs = new AnimatorControllerParameter[n];
            _values = new float[n];
        }
        for (int i = 0; i < n; i++)
        {
            var p = list![i];
            _defs[i] = p;
            _byName[p.name] = i;
            // If two names share a hash, the later parameter wins here; lookup by name still tells
            // them apart.
            _byHash[Animator.StringToHash(p.name)] = i;
        }
        Reset();
    }

    public void Reset()
    {
        for (int i = 0; i < _defs.Length; i++)
        {
            var p = _defs[i];
            // Triggers take the last arm and start at 0, whatever defaults they carry.
            _values[i] = p.type switch
            {
                AnimatorControllerParameterType.Float => p.defaultFloat,
                AnimatorControllerParameterType.Int => p.defaultInt,
                AnimatorControllerParameterType.Bool => p.defaultBool ? 1f : 0f,
                _ => 0f,
            };
        }
    }

    /// <summary>
    /// Gives -1 for a null or unknown name; test for it, as Get and Set would throw.
    /// </summary>
    public int IndexOf(string name) => name is not null && _byName.TryGetValue(name, out int i) ? i : -1;
    public int IndexOf(int hash) => _byHash.TryGetValue(hash, out int i) ? i : -1;

    public AnimatorControllerParameterType TypeOf(int index) => _defs[index].type;

    public float Get(int index) => _values[index];

    public void Set(int index, float value)
    {
        // Halves round to even, so an Int set to 2.5 stores 2 and 3.5 stores 4.
        _values[index] = TypeOf(index) == AnimatorControllerParameterType.Int ? MathF.Round(value) : value;
    }

    public bool IsTrue(int index) => _values[index] != 0f;
}
