/*
 * Selects how Route joins waypoints: directly, or by a sampled curve.
 */
namespace Quorvane.Engine;

public enum PathShape
{
    Straight,
    CatmullRom,
}
