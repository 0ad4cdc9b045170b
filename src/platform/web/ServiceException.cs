namespace MagicCube.Platform;

/// <summary>A server could not be reached, refused a call, took too long or answered with rubbish.</summary>
public sealed class ServiceException(string message, Exception? cause = null) : Exception(message, cause);
