/*
 * Carries the parser's reason for refusing a text as JSON.
 */
namespace Hestral.Serialization.Json;

public sealed class InvalidJsonFormatException(string message) : Exception(message);
