/*
 * Checks names that the game joins together at run time and that therefore stand nowhere whole in
 * quotes. Check spells them out from enum values, chapters and number ranges, partly through the
 * game's own methods, and compares them with the sets in BuiltAssets. A gap is recorded in
 * ContentBuild and the check goes on.
 */
using System.Runtime.CompilerServices;

namespace LanternRoad.ContentBuilder.Code;

/// <summary>Checks the pictures and clips whose names the code puts together from an enum's value or a number.</summary>
public sealed class ComposedNames(ContentBuild build, BuiltAssets assets)
{
    public void Check()
    {
        foreach (var prefix in new[] { "", "Icon_", "card_", "frame_" })
            RequirePictures(Each<ElementType>(element => $"{prefix}{element}"));
        RequirePictures(Each<E_Buff_Type>(buff => $"{buff}"));
        RequirePictures(Each<E_Buff_Type>(buff => $"Icon_{buff}"));
        // An empty path from either method is dropped here, or it would be reported as a missing
        // picture.
        RequirePictures(Each<E_Buff_Type>(GameUtil.GetBuffPath).Concat(Each<E_Buff_Type>(GameUtil.GetBuffNewPath)).Except([""]));
        RequirePictures(Each<E_BuffType>(buff => $"Icon_{buff}"));
        RequirePictures(Each<E_BuffTarget>(target => $"Icon_{target}"));
        RequirePictures(Each<E_NpcType>(kind => $"Icon_{kind}"));
        RequirePictures(Each<E_NpcType>(GameUtil.GetNpcSkillPath));
        RequirePictures(Each<E_Goods_Type>(GameUtil.GetGoodsPath));
        RequirePictures(Each<E_MiniGameType>(game => $"UI_{game}", except: E_MiniGameType.ConsumeItem));
        RequirePictures(Each<Language>(language => $"nation_{(int)language}", except: Language.None));
        RequirePictures(Each<WeatherManager.DayState>(WeatherManager.IconOf));
        foreach (var layer in BackdropLayer.All.Select(layer => layer.Name).Append("Sky"))
            RequirePictures(ChapterLook.All.Select(chapter => $"{chapter.Name}_{layer}"));

        // Each number is looked up, so BGM_0, BGM_1 and BGM_2 must all exist, whereas HasClip is
        // content with BGM_0.
        RequireClips(Series("BGM", 3).Concat(Series("BGM_Battle", 3)));
        RequireClips(Series("Thunder", 4));
        foreach (var voice in Enum.GetValues<SexType>())
            RequireClips(Series($"{voice}_Hit", 2).Concat(Series($"{voice}_Death", voice == SexType.Mons ? 1 : 3)));
    }

    /// <summary>
    /// Without an exception, except is null, which equals no enum value, so nothing is left out.
    /// </summary>
    private static IEnumerable<string> Each<T>(Func<T, string> nameOf, T? except = null) where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => !value.Equals(except)).Select(nameOf);

    private static IEnumerable<string> Series(string name, int count) => Enumerable.Range(0, count).Select(i => $"{name}_{i}");

    /// <summary>
    /// The compiler fills in file and line at the call, so a problem points to the line in Check
    /// that composed the name.
    /// </summary>
    private void RequirePictures(IEnumerable<string> names, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        foreach (var name in names.Except(assets.Pictures))
            build.Missing(file, line, $"picture '{name}'");
    }

    private void RequireClips(IEnumerable<string> names, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        foreach (var name in names.Except(assets.Clips))
            build.Missing(file, line, $"sound '{name}'");
    }
}
