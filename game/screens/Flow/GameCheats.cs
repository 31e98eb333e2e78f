using System;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The home of cheat commands for the debug console.</summary>
public class GameCheats : Component
{
    public static void Setup() { }

    [Console("cheat", "test", "test description")]
    public static void CHEAT_TEST(int testValue) { }
}
