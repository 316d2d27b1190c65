/*
 * Joins the freestanding rules to the section counts of Freestanding2Canvas.
 */
using Wardrobe.Entry;
using Wardrobe.Spec.Sheet;

namespace Wardrobe.Spec.Freestanding;

public sealed class TableSpecification() : SpecificationScreen(new FreestandingRules(), Freestanding2Canvas.Counts);
