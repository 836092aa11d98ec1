using System.Globalization;

namespace LanternRoad.Core.Startup;

/// <summary>How a settings object is read from the bytes of its content file.</summary>
public interface ISettingsAsset<out T>
{
    static abstract T? Read(byte[] bytes);
}

/// <summary>A settings object outside the scenes, loaded once at start-up from the content file at its address.</summary>
public abstract class ScriptableBase<T> where T : ScriptableBase<T>, ISettingsAsset<T>
{
    public const string AddressFormat = "Scriptable/{0}";

    /// <summary>Null before <see cref="Init"/> has ended, and after it if the load failed.</summary>
    public static T Instance => InstanceSlot<T>.Value!;

    /// <summary>The address is "Scriptable/" and the name of the type; the routine ends once the load has.</summary>
    public static Steps Init()
    {
        var load = AssetLoader.LoadAssetAsync(string.Format(CultureInfo.InvariantCulture, AddressFormat, typeof(T).Name), T.Read);
        yield return Wait.For(load);
        InstanceSlot<T>.Value = load.Result;
    }

    /// <summary>Loads the built-in "LocalColorManager" at once, whatever the type.</summary>
    public static void InitLocal() => InstanceSlot<T>.Value = AssetLoader.LoadAsset("LocalColorManager", T.Read);
}
