/*
 * Gathers the token assets in the shared collection type and adds nothing to it.
 */
using Services.Common;

namespace BlueLine.Ads.Analytics;

public sealed class AdjustEventTokensContainer : IdsCollection<AdjustEventToken>;
