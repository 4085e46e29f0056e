/*
 * Adds nothing to StorePage, but gives StoreUI a distinct type for this tab.
 */
namespace BlueLine.Game.Store;

public sealed class StoreBlueprintsPage : StorePage;
