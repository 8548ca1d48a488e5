namespace Wardrobia.Baker;

/// <summary>Something wrong with a source file, worded so that the build and an editor's error list can point at it.</summary>
sealed class ContentException(string file, int line, string reason) : Exception($"{file}({line}): error BAKE: {reason}");
