/*
 * Gives the playtime ladder a page type of its own, with nothing added to GiftsLadderPage.
 */
namespace BlueLine.Game.Gifts;

public sealed class GiftsPlaytimePage : GiftsLadderPage;
