/*
 * Keeps the test assembly's name as a compile-time constant.
 */
namespace Wardrobia.Tests;

static class TestAssembly
{
    public const string Name = "Wardrobia.Game.Tests";
}
