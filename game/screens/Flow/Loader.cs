namespace Kel;

/// <summary>The scene's start-up loader.</summary>
public class Loader : Infrastructure.Loader;
