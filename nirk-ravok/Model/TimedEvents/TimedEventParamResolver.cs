namespace NIRK.Ravok.Model;

/// <summary>Gives conditions and outcomes the values of the variables that their parameters name.</summary>
public interface TimedEventParamResolver
{
    string ResolveParam(string paramName, string descriptor);

    string GetStageVariable(string variableName);
}

/// <summary>The resolution that conditions and outcomes do once, when they are built.</summary>
internal static class TimedEventParams
{
    public static IReadOnlyDictionary<string, string> Resolve(
        IReadOnlyDictionary<string, string> parameters,
        TimedEventParamResolver resolver)
    {
        OrderedDictionary<string, string>? resolved = null;
        foreach (var (name, value) in parameters)
        {
            if (VariableDescriptors.IsDescriptor(value))
            {
                resolved ??= new(parameters);
                resolved[name] = resolver.ResolveParam(name, value);
            }
        }

        return resolved ?? parameters;
    }

    public static int Int(this IReadOnlyDictionary<string, string> parameters, string name) => NirkStringUtils.ParseInt(parameters[name]);
}
