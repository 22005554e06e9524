namespace Tolvane.Game.Legacy;

/// <summary>An amount of money of the earlier games.</summary>
public readonly partial struct UnitValue(double number) : IEquatable<UnitValue>
{
    public const int _maxIntValue = 3;
    public const int _maxFloatValue = 2;

    public readonly double realValue = number;

    public UnitValue(UnitValue other)
        : this(other.realValue)
    {
    }

    public UnitValue(long number)
        : this((double)number)
    {
    }

    /// <summary>The integer passes through single precision, so beyond 2²⁴ it loses its low digits.</summary>
    public UnitValue(int number)
        : this((double)(float)number)
    {
    }

    public static UnitValue operator +(UnitValue a, UnitValue b) => new(a.realValue + b.realValue);
    public static UnitValue operator -(UnitValue a, UnitValue b) => new(a.realValue - b.realValue);
    public static UnitValue operator *(UnitValue a, UnitValue b) => a * b.realValue;
    public static UnitValue operator /(UnitValue a, UnitValue b) => a / b.realValue;

    public static UnitValue operator +(UnitValue a, long n) => new(a.realValue + n);
    public static UnitValue operator -(UnitValue a, long n) => new(a.realValue - n);

    // Only sums and differences drop a float's fraction.
    public static UnitValue operator +(UnitValue a, float f) => a + (int)MathF.Floor(f);
    public static UnitValue operator -(UnitValue a, float f) => a - (int)MathF.Floor(f);

    // Here and in the comparisons, integers and floats widen to double.
    public static UnitValue operator *(UnitValue a, double b) => new(a.realValue * b);
    public static UnitValue operator /(UnitValue a, double b) => new(a.realValue / b);

    /// <summary>Squares the amount n times over: a to the power 2ⁿ, not aⁿ.</summary>
    public static UnitValue operator ^(UnitValue a, int n)
    {
        for (var i = 0; i < n; i++)
        {
            a *= a;
        }

        return a;
    }

    /// <summary>Squares the amount ⌈f⌉ times over, then adds the share of the result that f's fraction names.</summary>
    public static UnitValue operator ^(UnitValue a, float f)
    {
        var squared = a ^ (int)MathF.Ceiling(f);
        return squared + squared * (f - MathF.Floor(f));
    }

    public static bool operator <(UnitValue a, double b) => a.realValue < b;
    public static bool operator >(UnitValue a, double b) => a.realValue > b;
    public static bool operator <=(UnitValue a, double b) => a.realValue <= b;
    public static bool operator >=(UnitValue a, double b) => a.realValue >= b;
    public static bool operator ==(UnitValue a, double b) => a.realValue == b;
    public static bool operator !=(UnitValue a, double b) => a.realValue != b;

    public static bool operator <(UnitValue a, UnitValue b) => a < b.realValue;
    public static bool operator >(UnitValue a, UnitValue b) => a > b.realValue;
    public static bool operator <=(UnitValue a, UnitValue b) => a <= b.realValue;
    public static bool operator >=(UnitValue a, UnitValue b) => a >= b.realValue;
    public static bool operator ==(UnitValue a, UnitValue b) => a == b.realValue;
    public static bool operator !=(UnitValue a, UnitValue b) => a != b.realValue;

    public bool Equals(UnitValue other) => realValue.Equals(other.realValue);

    public override bool Equals(object? obj) => obj is UnitValue other && Equals(other);

    public override int GetHashCode() => realValue.GetHashCode();
}
