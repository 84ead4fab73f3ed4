using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers.Older;

/// <summary>Puts a stuck kit car back on its wheels' way: a lift of one metre, its rotation kept.</summary>
public sealed class ResetVehicle : Component
{
    public void resetVehicle() => Transform.Position += Vector3.UnitY;
}
