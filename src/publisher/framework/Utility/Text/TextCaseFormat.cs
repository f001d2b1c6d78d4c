/*
 * Selects which conversion TextUtility.ToCase applies; Raw leaves text unchanged.
 */
namespace Hestral.Utility;

public enum TextCaseFormat
{
    Raw,
    UpperCase,
    LowerCase,
    SentenceCase,
    TitleCase,
}
