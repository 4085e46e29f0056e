/*
 * Weights by number, where bolder must stay greater because RichText compares them.
 */
namespace BlueLine.Engine.Text;

public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
}
