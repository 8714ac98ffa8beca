namespace Lanehold.Engine;

/// <summary>The desktop systems that keep their files in different places.</summary>
public enum HostSystem : byte { Linux, Windows, MacOS }
