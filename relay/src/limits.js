/** What the relay allows each player before it turns them away, read from the environment. */

export const DEFAULT_LIMITS = Object.freeze({
  // A password room that nobody enters within this time ends, so a sweep has a deadline to beat.
  roomLifetimeSeconds: 15 * 60,
  // Wrong room entries allowed at once, per connection and per address (several players may share one).
  entryTries: 5,
  addressEntryTries: 20,
  // One wrong entry is forgiven per interval; past the free tries each one doubles the wait before the next is checked.
  entryForgiveSeconds: 60,
  entryFirstWaitSeconds: 1,
  entryLongestWaitSeconds: 60 * 60,
  // Wrong room entries checked for the whole relay, however many addresses make them: a burst, then a steady rate,
  // so that at most about a thousand of the million passwords are tried while a room waits for its guest.
  relayEntryBurst: 100,
  relayEntriesPerSecond: 1,
  // A random pair whose members have not both sent a command by then ends: whoever did is paired anew.
  matchStartSeconds: 15,
  // A member who leaves a random match before its end, or never starts one, waits before they are seated again: from
  // the first wait, doubling for each further one, up to the longest. Each address may do it a few times at once
  // before all its players wait; one is forgiven per interval.
  addressAbandons: 3,
  abandonForgiveSeconds: 300,
  abandonFirstWaitSeconds: 10,
  abandonLongestWaitSeconds: 600,
  // The game's own wait before it lets its player leave an opponent who does not answer: a member who leaves a match
  // that has waited this long for the other member has not abandoned it, and the other has.
  opponentSilenceSeconds: 300,
  // Connections open at once from one address: several players may share one, but not every seat of the relay.
  addressConnections: 100,
  // New connections from one address: every game of its share connecting at once (a game opens two, and two more for
  // each reconnection after a lost line), then two games a second for ever. Each costs the relay far more than a
  // message, so one that is cut off for its budget cannot come straight back with a fresh one, again and again.
  addressConnectBurst: 100,
  addressConnectsPerSecond: 4,
  // Sockets, counted from the moment they open: from one address (a game holds one to three while it connects) and
  // in all, within the relay's share of open files, and how long one may take to send its first whole request.
  addressSockets: 200,
  connections: 15_000,
  handshakeSeconds: 5,
  // Moves, skills and passes: enough for a whole match's worth at once, then a steady few a second.
  commandBurst: 60,
  commandsPerSecond: 5,
  // Every message: room for a client's backlog after a lost line, then a steady rate no lobby comes near.
  messageBurst: 2500,
  messagesPerSecond: 50,
  // The longest message the game sends is a room entry of a few hundred bytes; anything past this is no game's.
  messageBytes: 4096,
  // Bytes of every message: a burst of messages' worth at once, then a steady rate no game comes near.
  byteBurst: 256 * 1024,
  bytesPerSecond: 4096,
  // Bytes queued for a client that it has not yet read; past this it has stopped reading.
  unsentBytes: 256 * 1024,
  // The address of a proxy in front of the relay, whose X-Forwarded-For header names the player.
  trustedProxy: '',
});

const VARIABLES = Object.freeze({
  roomLifetimeSeconds: 'ROOM_LIFETIME',
  entryTries: 'ENTRY_TRIES',
  addressEntryTries: 'ADDRESS_ENTRY_TRIES',
  entryForgiveSeconds: 'ENTRY_FORGIVE',
  entryFirstWaitSeconds: 'ENTRY_FIRST_WAIT',
  entryLongestWaitSeconds: 'ENTRY_LONGEST_WAIT',
  relayEntryBurst: 'RELAY_ENTRY_BURST',
  relayEntriesPerSecond: 'RELAY_ENTRIES_PER_SECOND',
  matchStartSeconds: 'MATCH_START',
  addressAbandons: 'ADDRESS_ABANDONS',
  abandonForgiveSeconds: 'ABANDON_FORGIVE',
  abandonFirstWaitSeconds: 'ABANDON_FIRST_WAIT',
  abandonLongestWaitSeconds: 'ABANDON_LONGEST_WAIT',
  opponentSilenceSeconds: 'OPPONENT_SILENCE',
  addressConnections: 'ADDRESS_CONNECTIONS',
  addressConnectBurst: 'ADDRESS_CONNECT_BURST',
  addressConnectsPerSecond: 'ADDRESS_CONNECTS_PER_SECOND',
  addressSockets: 'ADDRESS_SOCKETS',
  connections: 'CONNECTIONS',
  handshakeSeconds: 'HANDSHAKE_TIME',
  commandBurst: 'COMMAND_BURST',
  commandsPerSecond: 'COMMANDS_PER_SECOND',
  messageBurst: 'MESSAGE_BURST',
  messagesPerSecond: 'MESSAGES_PER_SECOND',
  messageBytes: 'MESSAGE_BYTES',
  byteBurst: 'BYTE_BURST',
  bytesPerSecond: 'BYTES_PER_SECOND',
  unsentBytes: 'UNSENT_BYTES',
  trustedProxy: 'TRUSTED_PROXY',
});

/** Reads the limits that the environment sets; a value that is not a positive number stops the relay from starting. */
export function readLimits(env) {
  const limits = { ...DEFAULT_LIMITS };
  for (const [name, variable] of Object.entries(VARIABLES)) {
    const text = env[variable];
    if (text === undefined || text === '') continue;
    if (typeof DEFAULT_LIMITS[name] === 'string') {
      limits[name] = text;
      continue;
    }
    const value = Number(text);
    if (!Number.isFinite(value) || value <= 0) throw new Error(`${variable} must be a positive number, not "${text}"`);
    limits[name] = value;
  }
  return limits;
}
