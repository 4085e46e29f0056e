/*
 * Start and End follow the paragraph's direction, so Start is right in right-to-left text.
 */
namespace BlueLine.Engine.Text;

public enum TextAlign
{
    Start,
    Center,
    End,
}
