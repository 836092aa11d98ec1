namespace LanternRoad.Engine.Animation;

// A write to a parameter that the graph lacks, or has as another kind, is ignored; such a read gives zero.
public sealed partial class Animator
{
    private float[] _parameters = [];

    public bool HasTrigger(string name) => SlotOf(name, ParameterKind.Trigger) >= 0;

    /// <summary>The trigger stays set until a transition takes it, which is at the next animation step at the earliest.</summary>
    public void SetTrigger(string name) => Write(name, ParameterKind.Trigger, 1);

    public void ClearTrigger(string name) => Write(name, ParameterKind.Trigger, 0);

    public void SetBool(string name, bool value) => Write(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetInt(string name, int value) => Write(name, ParameterKind.Int, value);

    public void SetFloat(string name, float value) => Write(name, ParameterKind.Float, value);

    public bool IsTriggerSet(string name) => Read(name, ParameterKind.Trigger) != 0;

    public bool GetBool(string name) => Read(name, ParameterKind.Bool) != 0;

    public int GetInt(string name) => (int)Read(name, ParameterKind.Int);

    public float GetFloat(string name) => Read(name, ParameterKind.Float);

    private void Write(string name, ParameterKind kind, float value)
    {
        if (SlotOf(name, kind) is >= 0 and var slot)
            _parameters[slot] = value;
    }

    private float Read(string name, ParameterKind kind) => SlotOf(name, kind) is >= 0 and var slot ? _parameters[slot] : 0;

    private int SlotOf(string name, ParameterKind kind) =>
        Graph.Parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind ? parameter.Slot : -1;
}
