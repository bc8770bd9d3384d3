namespace NIRK.Core.Logic;

/// <summary>Finds enumerators by their exact name. Unlike <see cref="Enum.Parse{T}(string)"/>, it accepts no numbers or lists.</summary>
public static class NirkEnumUtil
{
    public static T GetEnumeratedElement<T>(string? enumValue)
        where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException("[NIRK] T must be an enumerated type");
        }

        return enumValue is not null && Enum.IsDefined(typeof(T), enumValue)
            ? Enum.Parse<T>(enumValue)
            : throw new InvalidDataException($"[NIRK] Enum value: {enumValue} was not present in enumerated type {typeof(T).FullName}");
    }
}
