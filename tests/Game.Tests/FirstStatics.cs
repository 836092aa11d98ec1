using System.Runtime.CompilerServices;

namespace LanternRoad.Game.Tests;

internal static class FirstStatics
{
    // Before any test runs, whichever comes first: a test without a game still sets statics that the next boot must undo.
    [ModuleInitializer]
    internal static void Note() => StaticState.NoteFirstValues();
}
