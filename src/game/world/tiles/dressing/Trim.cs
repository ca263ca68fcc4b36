namespace Reedwater.Game;

/// <summary>
/// What spills over the edge of a patch of tiles, so that it does not end in a ruled line. One row of map/trim each.
/// </summary>
public enum Trim { Forest, Bamboo, Cliff, Cave, Scree, Wall, Turf, Swamp, Cloud, Hole, Daylight, Bridge, Quay, Shore, Gravel, Bund }
