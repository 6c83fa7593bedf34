// Marks on settings controls, for the screens to find them by.
public class UIButtonAngularVerlocity : Component;

public class UIButtonDriverHelper : Component;

public class UIButtonGravityComponent : Component;

public class UIButtonLinearVerlocity : Component;
