namespace Lanehold.Desktop;

/// <summary>How a piece's pixels meet the frame: blended, written over (opaque rows), added (flashes), or as a text outline.</summary>
public enum DrawMode : byte { Blend, Opaque, Additive, Outline }
