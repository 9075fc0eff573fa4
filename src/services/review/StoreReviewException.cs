/*
 * Faults the task of a review request made without a store page.
 */
namespace Orvane.Services;

public sealed class StoreReviewException(string message) : Exception(message);
