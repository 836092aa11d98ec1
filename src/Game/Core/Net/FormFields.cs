namespace LanternRoad.Core.Net;

/// <summary>An action's own fields, in order. Texts go as they are; numbers, flags, maps and lists as their JSON.</summary>
public sealed class FormFields : Dictionary<string, string>
{
    public FormFields With<T>(string name, T value)
    {
        this[name] = value as string ?? GameJson.Write(value);
        return this;
    }

    public static FormFields Of<T>(string name, T value) => new FormFields().With(name, value);
}
