/*
 * Works backwards from an expression to the strings it can yield. NamesOf takes the expression
 * apart: a constant ends the search, joined text goes to Joined, and references go to NamesIn,
 * which looks up what flows into that place and hands it back to NamesOf. An expression that
 * cannot be read yields nothing, for which Joined puts in NamePattern.Word.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Tumblecube.Workshop;

// What an expression can stand for. The trail holds the places that are being followed, so that a loop ends.
public sealed partial class NameFlow
{
    /// <summary>
    /// The set is immutable, so each branch has its own trail. With a = b, b = a and b = "x",
    /// asking for a leads to b, meets a again, and ends with just x.
    /// </summary>
    private IEnumerable<string> NamesIn(string place, ImmutableHashSet<string> trail) =>
        trail.Contains(place) ? [] : NamesOf(inflows[place], trail.Add(place));

    private IEnumerable<string> NamesOf(IEnumerable<IOperation> values, ImmutableHashSet<string> trail) =>
        values.SelectMany(value => NamesOf(value, trail)).Distinct();

    /// <summary>
    /// The order of the arms counts: a constant is taken before its reference is followed, and a
    /// method with source is followed into its returns before the generic arm can take its
    /// arguments. Select is barred there because its results need not be elements of the list.
    /// </summary>
    private IEnumerable<string> NamesOf(IOperation value, ImmutableHashSet<string> trail) => value switch
    {
        { ConstantValue.Value: string name } => [name],
        IInterpolatedStringOperation text => Joined(text.Parts.Select(part => part.ChildOperations.First()), trail),
        IBinaryOperation { Type.SpecialType: SpecialType.System_String } sum => Joined([sum.LeftOperand, sum.RightOperand], trail),
        ISwitchExpressionOperation choice => NamesOf(choice.Arms.Select(arm => arm.Value), trail),
        IArrayCreationOperation { Initializer: { } list } => NamesOf(list.ElementValues, trail),
        IPropertyReferenceOperation { Property.IsIndexer: true, Instance: { } list } => NamesOf(list, trail),
        IInvocationOperation { TargetMethod: { DeclaringSyntaxReferences.IsEmpty: false } method } => NamesIn(PlaceOf(method), trail),

        // A library's generic method that is given a list of strings is taken to pick from it.
        IInvocationOperation { TargetMethod: { IsGenericMethod: true, Name: not nameof(Enumerable.Select) } } call =>
            NamesOf(call.Arguments.Select(argument => argument.Value).Where(argument => HoldsStrings(argument.Type)), trail),
        IConversionOperation or IConditionalOperation or ICoalesceOperation or ICollectionExpressionOperation or ISpreadOperation
            or IArrayElementReferenceOperation => NamesOf(value.ChildOperations, trail),
        _ => PlaceOf(value) is { } place ? NamesIn(place, trail) : [],
    };

    /// <summary>
    /// Makes every combination of the parts: a colour that is red or blue, then "_", then an int
    /// give red_{number} and blue_{number}.
    /// </summary>
    private IEnumerable<string> Joined(IEnumerable<IOperation> parts, ImmutableHashSet<string> trail) => parts
        .Select(part => part.Type?.SpecialType == SpecialType.System_Int32 ? [NamePattern.Number] : NamesOf(part, trail))
        .Select(names => names.DefaultIfEmpty(NamePattern.Word).ToList())
        .Aggregate<List<string>, IEnumerable<string>>([""], (heads, tails) => heads.SelectMany(head => tails.Select(tail => head + tail)));
}
