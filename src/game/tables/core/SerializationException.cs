namespace TidemarchDataTable;

/// <summary>A table file does not hold what its row class expects.</summary>
public sealed class SerializationException(string message = "") : Exception(message);
