namespace Ravok.Content;

/// <summary>A fault in the content's sources, worded for the person who edits them.</summary>
public sealed class ContentException(string message) : Exception(message);
