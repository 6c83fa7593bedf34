/// <summary>Turns allowed controls into a control word, and tells whether a word allows one.</summary>
public static class ControlWord
{
    public const int Full = -1;

    /// <summary>
    /// Value n sets bit n - 1: Brake, 4, gives 1 &lt;&lt; 3 = 8.
    /// </summary>
    public static int Of(CarControlSetting setting) => setting switch
    {
        CarControlSetting.Full => Full,
        CarControlSetting.None => 0,
        _ => 1 << ((int)setting - 1),
    };

    /// <summary>
    /// Gas and Nitro give 1 | 4 = 5; an empty sequence gives 0, the word of None.
    /// </summary>
    public static int Of(IEnumerable<CarControlSetting> settings)
    {
        int word = 0;
        foreach (CarControlSetting setting in settings)
        {
            if (setting == CarControlSetting.Full)
                return Full;
            word |= Of(setting);
        }

        return word;
    }

    /// <summary>
    /// Full needs exactly -1: the six single bits together, 63, do not pass for it.
    /// </summary>
    public static bool Allows(int word, CarControlSetting setting) => setting switch
    {
        CarControlSetting.Full => word == Full,
        CarControlSetting.None => word == 0,
        _ => (word & Of(setting)) != 0,
    };
}
