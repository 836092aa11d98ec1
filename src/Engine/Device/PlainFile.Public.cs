namespace LanternRoad.Engine.Device;

public static partial class PlainFile;

public sealed partial class RefusedFileException;
