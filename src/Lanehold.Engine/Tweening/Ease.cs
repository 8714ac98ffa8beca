/*
 * Names the curves Easing.Apply computes; Linear is the zero value, though a new Tween starts with
 * OutQuad.
 */
namespace Lanehold.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutSine, InBack, OutBack, InBounce, OutBounce, OutElastic }
