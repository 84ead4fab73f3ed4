/*
 * Defines the SDK's shared enums with explicit numbers, so reordering the names does not change
 * their values.
 */
namespace Skyramp.Sdk;

/// <summary>
/// A new language also needs a row in LanguageTable.Sdk, or its lookup falls back to English.
/// </summary>
public enum LanguageType
{
    English = 0, Russian = 1, Japanese = 2, Chinese = 3, Turkish = 4, Hindi = 5, Korean = 6, Portuguese = 7,
    Indonesian = 8, German = 9, Spanish = 10, Italian = 11, Ukrainian = 12, Polish = 13, French = 14,
}

public enum DeviceType
{
    Unknown = 0, Mobile_Android = 1, Mobile_IPhone = 2, Mobile_IPad = 3, Computer_Windows = 4, Computer_Linux = 5, Computer_Mac = 6,
}

public enum HolidayType { None = 0, NewYear = 1, Halloween = 2, Easter = 3 }

public enum EventStatus { Start = 0, Complete = 1, Fail = 2 }
