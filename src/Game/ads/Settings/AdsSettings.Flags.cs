/*
 * Maps one AdMediation value to and from adsNetWork. Reading derives the value from the list and
 * caches it in _flagsNetWork; writing a supported value puts a fresh list in place and, where IRON
 * takes part, turns on showIRON. NONE in the cache means that nothing is settled, so the next read
 * looks at the list again.
 */
namespace Base.Ads;

// The compact view of the network list: the five lists that are offered, the shell always before the main network.
public sealed partial class AdsSettings
{
    public AdMediation flagsNetWork
    {
        get
        {
            if (_flagsNetWork != AdMediation.NONE)
                return _flagsNetWork;

            bool admob = adsNetWork.Contains(AdMediation.ADMOB);
            // IRON is tested before MAX, so a list that holds all three gives IRON | ADMOB, 1 | 4
            // = 5.
            AdMediation derived = admob && adsNetWork.Contains(AdMediation.IRON) ? AdMediation.IRON | AdMediation.ADMOB
                : admob && adsNetWork.Contains(AdMediation.MAX) ? AdMediation.MAX | AdMediation.ADMOB
                : admob ? AdMediation.ADMOB
                : AdMediation.NONE;
            return _flagsNetWork = derived;
        }

        set
        {
            if (value == _flagsNetWork)
                return;

            _flagsNetWork = value;
            // The list must be empty before the switch, which reads through the getter: with the
            // cache at NONE, that would otherwise derive the old pair and put it back.
            if (value == AdMediation.NONE)
                adsNetWork.Clear();

            switch (flagsNetWork)
            {
                case AdMediation.IRON:
                    (adsNetWork, showIRON) = ([AdMediation.IRON], true);
                    Log.Info("Use Mediation: IRON");
                    break;
                case AdMediation.MAX:
                    adsNetWork = [AdMediation.MAX];
                    Log.Info("Use Mediation: MAX");
                    break;
                case AdMediation.ADMOB:
                    adsNetWork = [AdMediation.ADMOB];
                    Log.Info("Use Mediation: ADMOB");
                    break;
                case AdMediation.IRON | AdMediation.ADMOB:
                    (adsNetWork, showIRON) = ([AdMediation.IRON, AdMediation.ADMOB], true);
                    Log.Info("Use Mediation: IRON + ADMOB");
                    break;
                case AdMediation.MAX | AdMediation.ADMOB:
                    adsNetWork = [AdMediation.MAX, AdMediation.ADMOB];
                    Log.Info("Use Mediation: MAX + ADMOB");
                    break;
                case AdMediation.NONE:
                    break;
                // Takes what no case names, such as IRON | MAX = 3, and leaves the cache at NONE
                // and the list empty.
                default:
                    _flagsNetWork = AdMediation.NONE;
                    adsNetWork.Clear();
                    Log.Error("NOT SUPPORT");
                    break;
            }
        }
    }
}
