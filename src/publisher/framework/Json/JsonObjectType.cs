/*
 * Tells leaf kinds apart; only String is written with quotes.
 */
namespace Hestral.Serialization.Json;

public enum JsonObjectType
{
    String,
    Object,
    Number,
    Boolean,
    Array,
    Null,
}
