namespace Chunkshot.Engine.UI;

/// <summary>Which typed characters an <see cref="InputField"/> keeps.</summary>
public enum InputContentType
{
    Standard,
    /// <summary>Digits, with a minus sign only in front.</summary>
    IntegerNumber,
    /// <summary>Digits, one decimal point, a minus sign only in front.</summary>
    DecimalNumber,
}
