/*
 * Side of the text's position it is anchored to, passed by TextMesh to the draw list.
 */
using System.Numerics;

namespace Lanehold.Engine;

public enum TextAnchor : byte { Left, Center, Right }
