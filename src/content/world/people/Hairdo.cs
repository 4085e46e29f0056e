/*
 * Chooses the hair's shape; Person.IsWoman is true for all but Short.
 */
namespace BlueLine.Content.World.Figures;

internal enum Hairdo
{
    Short,
    Bob,
    Long,
    Bun,
    Ponytail,
}
