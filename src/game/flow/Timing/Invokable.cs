/*
 * Declares the callback type, without arguments or result, that CInvoker queues.
 */
namespace HoldTight.Game.Flow;

public delegate void Invokable();
