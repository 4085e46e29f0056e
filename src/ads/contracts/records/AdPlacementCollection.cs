/*
 * Gathers the ad placements in the shared collection type and adds nothing to it.
 */
using Services.Common;

namespace Services.Advertisements.Common;

public sealed class AdPlacementCollection : IdsCollection<AdPlacement>;
