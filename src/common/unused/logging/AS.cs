namespace KestroCommon;

/// <summary>Assertions that log an error and return. A destroyed scene object or component counts as null.</summary>
public static class AS
{
    public const string ASLogTag = "断言";

    private const string ExpectedTrue = "断言失败,期望值为真";
    private const string ExpectedFalse = "断言失败,期望值为假";

    public static void IsTrue(bool value, string message = ExpectedTrue)
    {
        if (!value)
            DL.ErrorT(ASLogTag, message);
    }

    public static void IsTrue(Func<bool> func, string message = ExpectedTrue) => IsTrue(func(), message);

    public static void IsFalse(bool value, string message = ExpectedFalse) => IsTrue(!value, message);

    public static void IsFlase(Func<bool> func, string message = ExpectedFalse) => IsTrue(!func(), message);

    public static void IsNull<T>(T value, string message = "断言失败,对象需要为空") => IsTrue(!IsPresent(value), message);

    public static void IsNotNull<T>(T value, string message = "断言失败,对象需要不为空") => IsTrue(IsPresent(value), message);

    // The declared type decides, not the value: a destroyed object passed as a plain object is still present.
    private static bool IsPresent<T>(T value) => value switch
    {
        SceneObject sceneObject when typeof(T) == typeof(SceneObject) => sceneObject.Exists(),
        Component component when typeof(T).IsAssignableTo(typeof(Component)) => component.Exists(),
        _ => value is not null,
    };
}
