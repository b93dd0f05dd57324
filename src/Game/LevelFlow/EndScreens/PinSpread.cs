namespace Kavro.LevelFlow.EndScreens;

/// <summary>
/// Where the racers' pins stand on the track so that none covers another. A pin stands at its racer's place unless the pin ahead
/// of it is too close; then it keeps a pitch behind that one. Only at the start, where there is nothing further back, does a
/// pack push forwards instead. So the leader's pin stays at the end of the leader's bar whenever the others leave it room.
/// </summary>
public static class PinSpread
{
    /// <param name="spots">Where each racer is along the track, in any order.</param>
    /// <param name="pitch">The least distance between the middles of two pins.</param>
    /// <param name="length">The track; the middles stay from 0 to here while there is room.</param>
    /// <returns>The middle of each racer's pin, in the order of <paramref name="spots"/>.</returns>
    public static float[] Place(IReadOnlyList<float> spots, float pitch, float length)
    {
        // Front first. Of racers at one place the one listed first stands ahead, as the standings rank it higher.
        var order = Enumerable.Range(0, spots.Count).OrderByDescending(i => spots[i]).ThenBy(i => i).ToArray();
        var places = new float[spots.Count];
        var ahead = length + pitch;
        foreach (var racer in order)
            ahead = places[racer] = MathF.Min(Math.Clamp(spots[racer], 0, length), ahead - pitch);

        var behind = -pitch;
        foreach (var racer in order.Reverse())
            behind = places[racer] = MathF.Max(places[racer], behind + pitch);

        return places;
    }
}
