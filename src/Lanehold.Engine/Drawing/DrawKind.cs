/*
 * Marks a DrawItem as sprite or text.
 */
using System.Numerics;

namespace Lanehold.Engine;

/// <summary>
/// Sprite is 0, so DrawList.Add's reset items start as sprites.
/// </summary>
public enum DrawKind : byte { Sprite, Text }
