namespace Reedwater.Platform;

/// <summary>A script that runs across frames.</summary>
public class Routine;
