using System;
using Morwen;
using Xunit;

namespace Tests;

public class DebugDumpTests
{
    [Theory]
    [InlineData(DebugEx.MemberType.Field, 0, "{}")]
    [InlineData(DebugEx.MemberType.Field, 1, "{speed[1.5] drops{{} [null]} onHit[Action]}")]
    [InlineData(DebugEx.MemberType.Field, 3, "{speed[1.5] drops{{type[gem] value[]} [null]} onHit[Action]}")]
    [InlineData(DebugEx.MemberType.Property, 1, "{Day[Friday]}")]
    public void MembersAreDumpedToTheDepthAskedFor(DebugEx.MemberType members, int levels, string expected) =>
        Assert.Equal(expected, new Sample().GetStringDebug(members, levels));

    private sealed class Sample
    {
        public float speed = 1.5f;
        public TypeValue?[] drops = [new() { type = "gem" }, null];
        public Action onHit = () => { };

        public DayOfWeek Day => DayOfWeek.Friday;

        public int Broken => throw new InvalidOperationException();
    }
}
