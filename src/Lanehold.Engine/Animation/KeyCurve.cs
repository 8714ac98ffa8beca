namespace Lanehold.Engine;

/// <summary>How a key moves to the next one.</summary>
public enum KeyCurve { Linear, Smooth, EaseIn, EaseOut, Stepped }
