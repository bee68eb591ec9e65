/*
 * Finds the nearest collider along a ray by asking each enabled one in the current host for its
 * distance; triggers are not skipped, and without a host nothing is hit.
 */
namespace FoodChain.Engine;

/// <summary>Ray picking against the scene's colliders.</summary>
public static class Physics
{
    /// <summary>The nearest shown collider hit by the ray.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var host = GameHost.Current;
        if (host is null)
        {
            return false;
        }

        float best = maxDistance;
        Collider? found = null;
        foreach (var c in host.ColliderList)
        {
            if (!c.IsEnabledInScene)
            {
                continue;
            }

            // A hit exactly at maxDistance counts, and of two equal distances the later collider
            // in the list wins.
            if (c.Intersect(ray) is { } d && d <= best)
            {
                best = d;
                found = c;
            }
        }

        if (found is null)
        {
            return false;
        }

        hit = new RaycastHit(found, best, ray.GetPoint(best));
        return true;
    }
}
