/*
 * Gives the daily ladder a page type of its own, with nothing added to GiftsLadderPage.
 */
namespace BlueLine.Game.Gifts;

public sealed class GiftsDailyPage : GiftsLadderPage;
