using System.Numerics;

namespace Lanehold.Game.Battle.Hero;

/// <summary>One gun's shot: its muzzle effect and bullet with their offsets (facing right) and the bullet's push.</summary>
internal readonly record struct GunShot(string Muzzle, Vector2 MuzzleAt, string? Bullet, Vector2 BulletAt, float Force);
