import { SharedBackoff } from './backoff.js';

/** What became of a room entry that a player made. */
export const Entry = Object.freeze({ checked: 'checked', waiting: 'waiting', refused: 'refused' });

// An address that has not been served for this long counts as never served.
const MEMORY_MS = 60_000;

/**
 * Counts wrong room entries per connection, per address and for the whole relay, so that neither one sweeper nor any
 * number of addresses checks more than a small share of the passwords while a room lives.
 *
 * A connection made to wait for its own wrong entries is not even checked: it gets the answer of a wrong password,
 * so a sweep learns nothing from it. An entry from a connection that may try, but whose address or the relay is made
 * to wait, waits its turn instead, so that a right password typed next to a sweeper, or during a sweep from many
 * addresses, still gets in. Turns go first to the connection that has made the fewest entries, as a player who types
 * their password once has; then to the address served longest ago, and to the connection with the fewest wrong entries
 * of its own.
 */
export class EntryGuard {
  #backoff;
  #relay;
  #now;
  #schedule;
  #waiting = new Set();
  #servedAt = new Map();
  #wakeAt = Infinity;
  #checked = 0;

  /** The clock is in milliseconds; schedule(run, ms) calls run once that much later. */
  constructor(limits, now = () => performance.now(), schedule = (run, ms) => setTimeout(run, ms).unref()) {
    this.#backoff = new SharedBackoff({
      free: limits.entryTries,
      addressFree: limits.addressEntryTries,
      forgiveMs: limits.entryForgiveSeconds * 1000,
      firstWaitMs: limits.entryFirstWaitSeconds * 1000,
      longestWaitMs: limits.entryLongestWaitSeconds * 1000,
    });
    this.#relay = new Allowance(limits.relayEntryBurst, limits.relayEntriesPerSecond, now());
    this.#now = now;
    this.#schedule = schedule;
  }

  /** Addresses that something is still held against. */
  get addressesHeld() {
    return this.#backoff.addressesHeld;
  }

  /** Wrong entries checked so far, from everyone. */
  get checked() {
    return this.#checked;
  }

  /**
   * One player's entries. `enter(check)` checks an entry now or in its turn: `check()` looks the password up, answers,
   * and tells whether it was wrong. A player has one entry waiting at most: a later one takes its place.
   */
  forPlayer(address) {
    const own = this.#backoff.forPlayer(address);
    let waiting;
    let made = 0;
    return {
      enter: (check) => {
        made++;
        if (waiting) {
          waiting.check = check;
          return Entry.waiting;
        }
        if (!own.isOwnOpen(this.#now())) return Entry.refused;
        waiting = { address, own, check, since: this.#now(), made: () => made, done: () => (waiting = undefined) };
        this.#waiting.add(waiting);
        this.#serve();
        return waiting ? Entry.waiting : Entry.checked;
      },
      cancel: () => {
        if (waiting) this.#waiting.delete(waiting);
        waiting = undefined;
      },
    };
  }

  #serve() {
    const now = this.#now();
    for (let entry = this.#next(now); entry; entry = this.#next(now)) {
      this.#waiting.delete(entry);
      entry.done();
      this.#servedAt.set(entry.address, now);
      if (!entry.check()) continue;
      entry.own.fail(now);
      this.#relay.take(now);
      this.#checked++;
    }
    this.#forget(now);
    this.#wakeForNext(now);
  }

  #next(now) {
    if (!this.#relay.has(now)) return undefined;
    let best;
    for (const entry of this.#waiting) {
      if (!entry.own.isOpen(now)) continue;
      if (!best || this.#comesBefore(entry, best, now)) best = entry;
    }
    return best;
  }

  #comesBefore(a, b, now) {
    const [madeA, madeB] = [a.made(), b.made()];
    if (madeA !== madeB) return madeA < madeB;
    const [servedA, servedB] = [a, b].map(({ address }) => this.#servedAt.get(address) ?? -Infinity);
    if (servedA !== servedB) return servedA < servedB;
    const [ownA, ownB] = [a, b].map(({ own }) => own.ownFailuresAt(now));
    return ownA !== ownB ? ownA < ownB : a.since < b.since;
  }

  #forget(now) {
    for (const [address, at] of this.#servedAt) if (now - at > MEMORY_MS) this.#servedAt.delete(address);
  }

  // Every entry waits for its player's door and a share of the relay's; the first to have both is the next turn.
  #wakeForNext(now) {
    if (this.#waiting.size === 0) return;
    let soonest = Infinity;
    for (const { own } of this.#waiting) soonest = Math.min(soonest, own.opensAt());
    const at = Math.max(this.#relay.nextAt(now), soonest, now);
    if (at >= this.#wakeAt) return;
    this.#wakeAt = at;
    this.#schedule(() => {
      if (this.#wakeAt === at) this.#wakeAt = Infinity;
      this.#serve();
    }, at - now);
  }
}

/** A burst of wrong entries for the whole relay, refilled at a steady rate. */
class Allowance {
  #burst;
  #perMs;
  #left;
  #at;

  constructor(burst, perSecond, now) {
    this.#burst = burst;
    this.#perMs = perSecond / 1000;
    this.#left = burst;
    this.#at = now;
  }

  has(now) {
    return this.#leftAt(now) >= 1;
  }

  take(now) {
    this.#left = this.#leftAt(now) - 1;
    this.#at = now;
  }

  nextAt(now) {
    const left = this.#leftAt(now);
    return left >= 1 ? now : now + (1 - left) / this.#perMs;
  }

  #leftAt(now) {
    return Math.min(this.#burst, this.#left + (now - this.#at) * this.#perMs);
  }
}
