/**
 * Attackers for the capacity run, in a process of their own: the parent names the attack, and they keep at it for that
 * long, coming back as soon as they are cut off or turned away. Each reply says what the relay did to them.
 */
import { connect } from 'node:net';
import { setTimeout as sleep } from 'node:timers/promises';
import { closed, homeOptions, openGame, joined, seatMatch, within } from './members.js';

const SKILL = 40000;
const FLOOD = 10_000;
// Just within the longest message the relay reads; the game's own are a few hundred bytes.
const LONG_NAME = 'x'.repeat(3_900);
const LONG_MESSAGES = 1_000;
const ATTACHMENTS = 10;
// A turned-away attacker tries again at once, but not in a loop that would only load its own process.
const AGAIN_MS = 50;

process.on('message', async (order) => {
  const reply = await { flood, long, attachments, silent }[order.type](order);
  process.send({ type: order.type, ...reply });
});

/** Runs that many attackers for that long, each one round after another, and adds up what each round says. */
async function keepAt(members, seconds, round) {
  const until = performance.now() + seconds * 1000;
  const totals = { rounds: 0, refused: 0, reasons: {} };
  const note = (why) => (totals.reasons[why] = (totals.reasons[why] ?? 0) + 1);
  await Promise.all(
    Array.from({ length: members }, async () => {
      while (performance.now() < until) {
        const outcome = await round(note).catch((error) => error.message);
        if (typeof outcome === 'string') {
          totals.refused++;
          note(outcome);
          await sleep(AGAIN_MS);
        } else {
          totals.rounds++;
          for (const [key, value] of Object.entries(outcome)) totals[key] = (totals[key] ?? 0) + value;
        }
      }
    }),
  );
  return totals;
}

/** Members who meet a partner and send commands as fast as they can until the relay cuts them off. */
function flood({ url, seconds, members }) {
  return keepAt(members, seconds, async () => {
    const pair = await seatMatch(url);
    if (typeof pair === 'string') return pair;
    const [flooder, partner] = pair;
    let relayed = 0;
    partner.socket.on('NotifyReversiCommand', () => relayed++);
    try {
      for (let i = 0; i < FLOOD; i++) flooder.command(SKILL, i);
      await within(closed(flooder.socket), 'cut-off');
      await within(partner.take('NotifyRemovePlayerFrom'), 'notice to the partner');
      return { sent: FLOOD, relayed };
    } finally {
      for (const member of pair) member.close();
    }
  });
}

/** Members who send the longest messages the relay reads, as fast as they can, until it cuts them off. */
function long({ url, seconds, members }) {
  const message = { version: '1', name: LONG_NAME };
  return keepAt(members, seconds, () =>
    untilCut(url, (game) => {
      for (let i = 0; i < LONG_MESSAGES; i++) game.send('RequestReversiAddNewPlayer', message);
      return { offered: LONG_MESSAGES };
    }),
  );
}

/** Members who send events with binary attachments, which the relay would hold until the last of them came. */
function attachments({ url, seconds, members }) {
  const parts = Array.from({ length: ATTACHMENTS }, () => Buffer.alloc(1024));
  return keepAt(members, seconds, () =>
    untilCut(url, (game) => {
      game.send('RequestReversiCommand', ...parts);
      return {};
    }),
  );
}

/** Opens a game, lets it attack once both its connections are in, and waits for the relay to cut it off. */
async function untilCut(url, attack) {
  const game = openGame(url);
  try {
    const why = (await Promise.all([joined(game.socket), joined(game.idle)])).find((reason) => reason);
    if (why) return why;
    const outcome = attack(game);
    await within(closed(game.socket), 'cut-off');
    return outcome;
  } finally {
    game.close();
  }
}

/**
 * Sockets from one address that open and never say a word, as many at once as it likes, each opened again as soon as
 * the relay ends or refuses it. Counts those the relay answered at once with a refusal, and those it let wait.
 */
async function silent({ url, seconds, members }) {
  const { hostname, port } = new URL(url);
  const { localAddress } = homeOptions();
  const until = performance.now() + seconds * 1000;
  const totals = { rounds: 0, refused: 0, reasons: {}, heldMs: 0 };
  const sockets = new Set();
  const open = () =>
    new Promise((resolve) => {
      const start = performance.now();
      const socket = connect({ host: hostname, port: Number(port), localAddress });
      sockets.add(socket);
      // Were the relay never to end it, the stage would still end, and its time would say so.
      setTimeout(() => socket.destroy(), (seconds + 10) * 1000).unref();
      let heard = '';
      socket.setEncoding('utf8').on('data', (data) => (heard += data));
      socket.on('error', () => {});
      socket.on('close', () => {
        sockets.delete(socket);
        const answer = heard.split('\r\n')[0];
        if (answer) {
          totals.refused++;
          totals.reasons[answer] = (totals.reasons[answer] ?? 0) + 1;
        } else {
          totals.rounds++;
          totals.heldMs = Math.max(totals.heldMs, performance.now() - start);
        }
        resolve();
      });
    });
  await Promise.all(
    Array.from({ length: members }, async () => {
      while (performance.now() < until) {
        await open();
        await sleep(AGAIN_MS);
      }
    }),
  );
  for (const socket of sockets) socket.destroy();
  return totals;
}
